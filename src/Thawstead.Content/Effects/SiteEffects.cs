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

    /// <summary>Makes the node's children drop in, smoke with dust while heroes build, and leave in a burst.</summary>
    public static ConstructionAreaAnimator Animate(Node site, float radius)
    {
        var dust = site.AddChild(WorkEffects.BuildingDust(radius).Node);
        (dust.Name, dust.Active) = ("Dust-ignore", false);
        var done = WorkEffects.BuildingComplete(radius);
        (done.Node.Name, done.PlaysOnEnable) = ("Done-ignore", false);
        site.AddChild(done.Node);
        return site.Add(new ConstructionAreaAnimator(Timing, done, dust));
    }
}
