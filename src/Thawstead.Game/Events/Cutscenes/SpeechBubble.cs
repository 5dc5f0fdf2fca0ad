using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>The interface's bubble in which a survivor speaks during the story, one line at a time.</summary>
/// <param name="words">Where the line is written.</param>
/// <param name="line">The key of the line said until another is given.</param>
public sealed class SpeechBubble(ToWorldAttacher pin, Label words, string line) : Component
{
    public ToWorldAttacher Pin => pin;

    /// <summary>The key of the line that the bubble shows.</summary>
    public string Line
    {
        get => line;
        set
        {
            line = value;
            if (IsRunning)
                Write();
        }
    }

    public bool IsSpeaking => pin.Node.Active;

    /// <summary>Shows the line over the speaker, in the current language.</summary>
    public void Say(string key, Node speaker, Vector3 offset)
    {
        Line = key;
        (pin.AttachedTransform, pin.Offset) = (speaker, offset);
        pin.Node.Active = true;
    }

    public void Hush() => pin.Node.Active = false;

    protected override void OnEnable()
    {
        Write();
        LocalizationStrings.OnLocalizationChanged += Write;
    }

    protected override void OnDisable() => LocalizationStrings.OnLocalizationChanged -= Write;

    private void Write() => words.Text = LocalizationStrings.Instance.GetLocalizedString(line);
}
