using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Presentation.Spots;

namespace Thawstead.Content.Effects;

/// <summary>How one resource spot answers blows, runs out and comes back. Each maker adds its components to the spot's node.</summary>
public sealed record SpotFeedback(ImpactBehaviour Impact, DieBehaviour? Die = null, ProgressBehaviour? Progress = null)
{
    /// <summary>Shudders, throws chips, shakes off its snow as it falls forwards, and grows back.</summary>
    public static SpotFeedback Pine(Node spot, InteractPointsProvider points, InteractPoints fallenPoints)
    {
        var chop = spot.Add(new ChopImpact(spot.Add(new VfxShowImpact(WorkEffects.WoodChips))));
        var drop = new DropTree
        {
            Heat = () => WorkEffects.TreeCrash().Node.With(new DestroyWhenSpent()),
            ChopImpact = chop,
            PointsProvider = points,
            NewPoints = fallenPoints,
        };
        spot.Add(drop);
        return new(chop, Shrinking(spot), spot.Add(new SnowShedding(drop, spot.Find<MeshView>())));
    }

    public static SpotFeedback Rock(Node spot) => Chipped(spot, WorkEffects.StoneChips);

    public static SpotFeedback Iron(Node spot) => Chipped(spot, WorkEffects.IronSparks);

    public static SpotFeedback AppleTree(Node spot) =>
        new(spot.Add(new AppleImpact { BaseRotation = spot.Euler, ChopAmount = 4 }), Shrinking(spot));

    private static SpotFeedback Chipped(Node spot, Func<ParticleEffect> chips) =>
        new(spot.Add(new ScaleImpact(0.9f, 0.25f, spot.Add(new VfxShowImpact(chips)))), Shrinking(spot));

    private static ScaleDie Shrinking(Node spot) => spot.Add(new ScaleDie(0.4f, 0.8f));
}
