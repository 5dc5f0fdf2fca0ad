/*
 * Runs a cycle of roots when its node is enabled: OnEnable starts a delay that ends in showing
 * them, and a routine then waits, plays their disappearing animation and switches them off.
 */
using Thawstead.Engine.Animation;

namespace Thawstead.Game.Presentation.Decoration;

/// <summary>Sends up roots a while after its node wakes, and later draws them back into the ground.</summary>
public sealed class RootsNature(IReadOnlyList<Node> roots) : Component
{
    private const string DisappearState = "rootDissapear";
    private const float DisappearSeconds = 1.5f;

    public float RootEnable { get; init; } = 2;

    public float RootDisable { get; init; } = 3;

    protected override void OnEnable() => RootsEnable().Forget();

    private async Task RootsEnable()
    {
        await Frames.Delay(RootEnable, Node.Lifetime);
        foreach (var root in roots)
            root.Active = true;
        // The node may have been hidden during the delay, so the routine starts only if it is
        // still active.
        if (Node.ActiveInTree)
            StartRoutine(RootsDisable());
    }

    private IEnumerator<Wait> RootsDisable()
    {
        yield return Wait.Seconds(RootDisable);
        foreach (var root in roots)
            root.Children[0].Require<StateAnimator>().Play(DisappearState);
        // The roots stay active for this long so that the animation can be seen before they are
        // switched off.
        yield return Wait.Seconds(DisappearSeconds);
        foreach (var root in roots)
            root.Active = false;
    }
}
