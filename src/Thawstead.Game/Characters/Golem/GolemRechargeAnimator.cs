using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;

namespace Thawstead.Game.Characters.Golem;

/// <summary>The golem settling at the fire, its furnace drawing heat, and its rise.</summary>
public sealed class GolemRechargeAnimator : AnimatorBase
{
    public required ClipTransition Begin { get; init; }

    public required ClipTransition Loop { get; init; }

    public required ClipTransition End { get; init; }

    public PlayingAnimation PlayBegin() => Play(Begin);

    public void PlayLoop() => PlaySimple(Loop);

    public PlayingAnimation Stop() => Play(End);
}
