using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Content.Story;

/// <summary>
/// Keeps a scene's own camera close behind the camp's first hero while the camp walks and fights on an
/// expedition, nearer than the valley's camera comes.
/// </summary>
/// <param name="offset">From the hero to the camera.</param>
internal sealed class CampFollower(Vector3 offset) : Component, ILateUpdatable
{
    private const float Catching = 2.5f;
    private const float Chest = 1.2f;

    /// <summary>How near the camera comes to the middle of the campfire's flame, in flame sizes.</summary>
    private const float FlameClearance = 6;

    private const int TurnStep = 10;

    private IHeroFactory? heroes;
    private Campfire? campfire;

    /// <summary>The way the camera last swung, kept so that it does not leap to the other side.</summary>
    private float side = 1;

    public void Construct(IHeroFactory heroFactory, Campfire fire) => (heroes, campfire) = (heroFactory, fire);

    public void LateUpdate() => Follow(1 - MathF.Exp(-Catching * Clock.Delta));

    protected override void OnEnable() => Follow(1);

    private void Follow(float share)
    {
        if (FirstInSight() is not { } first)
            return;
        var target = first.Position + Vector3.UnitY * Chest;
        Node.Position = Vector3.Lerp(Node.Position, ClearOfTheFlame(target), share);
        Node.LookAt(target);
    }

    /// <summary>Sought by hand, with nothing allocated, as this runs every frame of an expedition.</summary>
    private Hero? FirstInSight()
    {
        // Enabled with its scene, perhaps before it is constructed.
        if (heroes is null)
            return null;
        foreach (var hero in heroes.Heroes)
        {
            if (hero.Node.ActiveInTree)
                return hero;
        }
        return null;
    }

    // An expedition sets out from beside the campfire, whose flame stands as high as this camera: from behind the
    // fire, or near it, the view would be all flame. So the camera swings round the hero, as close as ever, until
    // the flame is well off.
    private Vector3 ClearOfTheFlame(Vector3 target)
    {
        if (campfire?.Current?.FindNode("Fire") is not { } flame)
            return target + offset;
        var middle = flame.Position + Vector3.UnitY * flame.Scale.Y;
        var clearance = FlameClearance * flame.Scale.Y;
        for (var turn = 0; turn <= 180; turn += TurnStep)
        {
            foreach (var way in (ReadOnlySpan<float>)[side, -side])
            {
                var swing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, way * turn * Maths.DegreesToRadians);
                var place = target + Vector3.Transform(offset, swing);
                if (Vector3.DistanceSquared(place, middle) < clearance * clearance)
                    continue;
                if (turn > 0)
                    side = way;
                return place;
            }
        }
        return target + offset;
    }
}
