using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Characters.Golem;

/// <summary>The ally that rewarded ads put together, part by part.</summary>
public sealed class GolemSettings
{
    /// <summary>Makes the whole golem, detached; its root carries <see cref="Golem"/>, its brain and its installer.</summary>
    public required Func<Node> Template { get; init; }

    /// <summary>Seconds of game time from the end of one recharge to the need for the next.</summary>
    public required float AliveTime { get; init; }

    /// <summary>Seconds it recharges once it stands at the fire.</summary>
    public required float RechargeTime { get; init; }

    /// <summary>In part order: trigger k brings part k + 1. The golem walks once all have happened.</summary>
    public required IReadOnlyList<AdsWatchedTrigger> UnlockTriggers { get; init; }
}
