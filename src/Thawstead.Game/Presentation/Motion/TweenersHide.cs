using Thawstead.Engine.Ui;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Plays several animations at once, while the buttons under its node's group ignore the finger.</summary>
public sealed class TweenersHide(params AnimatableObject[] tweeners) : Tweeners(tweeners)
{
    private OpacityGroup CanvasGroup => Node.Require<OpacityGroup>();

    public override async Task Play()
    {
        var group = CanvasGroup;
        group.Interactable = false;
        await base.Play();
        group.Interactable = true;
    }

    public override void Stop()
    {
        base.Stop();
        CanvasGroup.Interactable = true;
    }
}
