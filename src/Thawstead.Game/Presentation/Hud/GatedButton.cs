using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>A button of the main screen that stays invisible until its trigger has happened.</summary>
public abstract class GatedButton : Component
{
    private const float CheckSeconds = 0.1f;

    private bool conditionBought;

    public required AnimatableObject ShowAnimation { get; init; }
    public AnimatableObject? HideAnimation { get; init; }
    public required OpacityGroup CanvasGroup { get; init; }
    public required NotificationCircle Notification { get; init; }
    public required GameTrigger Condition { get; init; }

    /// <summary>What a tap opens. A button with nothing to open never comes up.</summary>
    public Window? Opens { get; init; }

    /// <summary>False while the service behind the button is not in the game.</summary>
    protected virtual bool HasService => true;

    /// <summary>Whether the badge is put away on the first frame, before the button is ever seen.</summary>
    protected virtual bool HidesBadgeAtFirst => true;

    public void OnClick() => Opens?.Show();

    protected override void OnFirstFrame()
    {
        conditionBought = Condition.Happened;
        if (!conditionBought)
            Condition.AddListener(Unlock);
        if (HidesBadgeAtFirst)
            Notification.Hide();
        ShowAnimation.Init();
        HideAnimation?.Init();
    }

    protected override void OnEnable() => StartRoutine(Appear());

    protected virtual void SetShown(bool shown) =>
        (CanvasGroup.Alpha, CanvasGroup.Interactable) = (shown ? 1 : 0, shown);

    /// <summary>Works out anew whether the badge shows.</summary>
    protected virtual void UpdateBadge() { }

    private Task Unlock(GameTrigger trigger)
    {
        conditionBought = true;
        return Task.CompletedTask;
    }

    private IEnumerator<Wait> Appear()
    {
        SetShown(false);
        while (!conditionBought || Opens is null || !HasService)
            yield return Wait.Seconds(CheckSeconds);
        Show().Forget();
    }

    private async Task Show()
    {
        Notification.Hide();
        SetShown(true);
        await ShowAnimation.Play();
        UpdateBadge();
    }
}
