using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Motion;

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

    protected override void OnFirstFrame()
    {
        conditionBought = Condition.Happened;
        if (!conditionBought)
            Condition.AddListener(Unlock);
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
        while (!conditionBought)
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
