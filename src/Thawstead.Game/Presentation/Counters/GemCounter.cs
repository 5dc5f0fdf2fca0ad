using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>The gem balance on the main screen, which stays invisible until its trigger has happened.</summary>
public sealed class GemCounter : GemTally
{
    private const float CheckSeconds = 0.1f;

    public required AnimatableObject ShowAnimation { get; init; }
    public required AnimatableObject HideAnimation { get; init; }
    public required GameTrigger Condition { get; init; }
    public required OpacityGroup CanvasGroup { get; init; }

    public bool CanShow() => Condition.Happened;

    public void Show()
    {
        CanvasGroup.Alpha = 1;
        ShowAnimation.Play().Forget();
    }

    public void Hide()
    {
        HideAnimation.Play().Forget();
        StartRoutine(Appear());
    }

    protected override void OnCreate()
    {
        ShowAnimation.Init();
        HideAnimation.Init();
    }

    protected override void OnEnable() => StartRoutine(Appear());

    // Gems still on their way here stop with the camp's screen, and the window that hid it must count them in.
    protected override void OnDisable() => Shown.CatchUp(immediately: false);

    private IEnumerator<Wait> Appear()
    {
        CanvasGroup.Alpha = 0;
        do yield return Wait.Seconds(CheckSeconds);
        while (!CanShow());
        Show();
    }
}
