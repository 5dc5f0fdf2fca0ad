using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Building;

namespace Thawstead.Content.Effects;

/// <summary>Brings a building site to life.</summary>
public static class SiteEffects
{
    private static readonly ConstructionAreaAnimatorSettings Timing = new(
        DropDuration: 0.35f,
        ScaleDuration: 0.4f,
        ScaleCurve: Curve.Smooth((0, 0), (0.4f, 1.4f), (0.7f, 0.85f), (1, 1))
    );

    /// <summary>How long a told site takes to go up; then it holds until the work is done.</summary>
    private const int RaisingMs = 1500;

    private const float PieceSeconds = 0.45f;
    private const float SecondsBetweenPieces = 0.08f;
    private const float TakingDownSeconds = 1.4f;

    /// <summary>Makes the node's children drop in, smoke with dust while heroes build, and leave in a burst.</summary>
    public static ConstructionAreaAnimator Animate(Node site, float radius)
    {
        var (dust, done) = AddDustAndBurst(site, radius);
        return site.Add(new ConstructionAreaAnimator(Timing, done, dust));
    }

    /// <summary>
    /// Makes the node's children grow out of the ground one by one and wait there; when the work is done they spin
    /// up and away in reverse order, with a burst. The piles stay until the very end.
    /// </summary>
    public static ConstructionAnimator Tell(Node site, float radius)
    {
        var pieces = site.Children.ToArray();
        var piles = site.FindAll<ItemsPile>();
        var (dust, done) = AddDustAndBurst(site, radius);
        var raised = RaisingMs / 1000f;
        var timeline = new Timeline(raised + TakingDownSeconds);
        foreach (var (index, piece) in pieces.Index())
        {
            var (scale, yaw) = (piece.LocalScale, piece.LocalEuler.Y);
            var up = index * SecondsBetweenPieces;
            var down = raised + (pieces.Length - 1 - index) * SecondsBetweenPieces * 0.6f;
            timeline.Value(
                share => piece.LocalScale = scale * share,
                (0, 0),
                (up, 0),
                (up + PieceSeconds, 1, Ease.OutBack),
                (down, 1),
                (down + PieceSeconds, 0, Ease.InBack)
            );
            timeline.Value(
                turn => piece.LocalEuler = piece.LocalEuler with { Y = yaw + turn },
                (0, -40),
                (up, -40),
                (up + PieceSeconds, 0, Ease.OutCubic),
                (down, 0),
                (down + PieceSeconds, 60, Ease.InCubic)
            );
        }
        timeline.Cue(raised + 0.1f, done.Play);
        return site.Add(new ConstructionAnimator(site.Add(new TimelinePlayer(timeline)), piles, RaisingMs, dust));
    }

    private static (Node Dust, Engine.Particles.ParticleEffect Done) AddDustAndBurst(Node site, float radius)
    {
        var dust = site.AddChild(WorkEffects.BuildingDust(radius).Node);
        (dust.Name, dust.Active) = ("Dust-ignore", false);
        var done = WorkEffects.BuildingComplete(radius);
        (done.Node.Name, done.PlaysOnEnable) = ("Done-ignore", false);
        site.AddChild(done.Node);
        return (dust, done);
    }
}
