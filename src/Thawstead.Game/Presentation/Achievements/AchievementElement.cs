using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Events.Achievements;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Widgets;

namespace Thawstead.Game.Presentation.Achievements;

/// <summary>One row of the achievement window: the level, the prize, the progress and the button that collects it.</summary>
public sealed class AchievementElement : Component
{
    private const float BarSeconds = 0.4f;

    private Action<AchievementElement>? onClickCallback;

    public required Label NameField { get; init; }
    public required Label Description { get; init; }
    public required Label LevelField { get; init; }
    public required Image Icon { get; init; }
    public required Label Prize { get; init; }
    public required Node ReceiveButton { get; init; }

    /// <summary>The button's face, which is bright while there is something to collect.</summary>
    public required Image ReceiveBackground { get; init; }
    public required Picture AvailableBg { get; init; }
    public required Picture LockedBg { get; init; }
    public required Node CompleteImage { get; init; }
    public required Box BarProgress { get; init; }
    public required Label BarText { get; init; }
    public required IReadOnlyList<UiParticles> RecieveFX { get; init; }

    public Achievement Achievement { get; private set; } = null!;

    public bool Constructed { get; private set; }

    public void Construct()
    {
        Constructed = true;
        ReceiveButton.Require<Button>().Clicked += OnButtonClick;
    }

    public void Set(Achievement achievement, Action<AchievementElement> onClick)
    {
        Achievement = achievement;
        var strings = LocalizationStrings.Instance;
        NameField.Text = strings.GetLocalizedString(achievement.Config.Label);
        Description.Text = strings.GetLocalizedString(achievement.Config.Description);
        Icon.Picture = achievement.Config.Sprite ?? Icon.Picture;
        SetStaticUI();

        // A recycled row may still be sliding to where its former achievement stood.
        Tween.KillAll(BarProgress);
        BarProgress.SlideToShow(Progress());
        onClickCallback = onClick;
    }

    /// <summary>Shows the stored achievement anew, and slides its bar to where it now is.</summary>
    public void RefreshCellView()
    {
        SetStaticUI();
        Tween.KillAll(BarProgress);
        BarProgress.SlideToShow(Progress(), BarSeconds);
    }

    /// <summary>Empties the bar for the next level, and celebrates the one received.</summary>
    public void Receive()
    {
        Tween.KillAll(BarProgress);
        BarProgress.SlideToShow(0);
        RecieveFX.PlayAll();
    }

    private void OnButtonClick() => onClickCallback?.Invoke(this);

    private void SetStaticUI()
    {
        var achievement = Achievement;
        // Replaced, not formatted: a stray brace in a translation must not break the row.
        LevelField.Text = LocalizationStrings
            .Instance.GetLocalizedString("Craft_level")
            .Replace("{0}", $"{achievement.Level + 1}", StringComparison.Ordinal);
        Prize.Text = $"{achievement.Reward}";
        ReceiveButton.Active = !achievement.IsRecieved;
        ReceiveButton.Require<Button>().Interactable = achievement.IsAchieved;
        ReceiveBackground.Picture = achievement.IsAchieved ? AvailableBg : LockedBg;
        CompleteImage.Active = achievement.IsRecieved;
        // A full bar says its goal; "336/250" reads like a fault.
        BarText.Text = $"{Math.Min(achievement.CurrentValue, achievement.TargetValue)}/{achievement.TargetValue}";
    }

    private float Progress()
    {
        var span = Achievement.TargetValue - Achievement.StartValue;
        return span <= 0 ? 1 : Maths.Clamp01((float)(Achievement.CurrentValue - Achievement.StartValue) / span);
    }
}
