/*
 * Reads the save's recovery state on the first frame, and either switches the card off at once or
 * puts a sentence on it, which fades out after twelve seconds of real time.
 */
using Thawstead.Engine.Storage;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Game.Presentation.Boot;

/// <summary>Tells the player, in one sentence, that the save was damaged and what was done about it.</summary>
public sealed class SaveRecoveryNotice(Label sentence, OpacityGroup card) : Component
{
    private const float ReadingSeconds = 12;

    protected override void OnFirstFrame()
    {
        var save = World.Storage.Save;
        card.Node.Active = save.Recovery != Recovery.None;
        if (save.Recovery == Recovery.None)
            return;
        // The seal is asked about first, so a sealed save gets its own sentence even if a backup
        // was loaded.
        var key =
            save.IsSealed ? "save_not_saving"
            : save.Recovery == Recovery.BackupLoaded ? "save_backup_loaded"
            : "save_started_anew";
        sentence.Text = LocalizationStrings.Instance.GetLocalizedString(key);
        card.FadeTo(0, 1).Delayed(ReadingSeconds).InRealTime().OnComplete(() => card.Node.Active = false);
    }
}
