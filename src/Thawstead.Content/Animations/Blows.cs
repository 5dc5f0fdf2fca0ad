using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;

namespace Thawstead.Content.Animations;

/// <summary>The timing that all blows share: a slow wind-up, a snap, a hit that sinks in, and a recovery.</summary>
internal static class Blows
{
    private const float HitShare = 0.56f;

    /// <summary>It ends as it begins, so one blow runs into the next.</summary>
    public static Clip Blow(string name, float seconds, string hitEvent, Pose ready, Pose raised, Pose struck) =>
        new(
            name,
            (0, ready),
            (0.36f * seconds, raised.Squash(-0.04f)),
            (0.45f * seconds, Beyond(ready, raised).Squash(-0.06f), Ease.OutSine),
            (HitShare * seconds, struck.Squash(0.04f).Squint(0.7f), Ease.InQuad),
            (0.64f * seconds, Beyond(raised, struck, 0.03f).Squash(0.08f).Squint(1), Ease.OutQuad),
            (0.76f * seconds, struck),
            (seconds, ready)
        )
        {
            Events = [new(HitShare * seconds, hitEvent)],
        };

    private static Pose Beyond(Pose from, Pose to, float share = 0.08f) => to * (1 + share) + from * -share;
}
