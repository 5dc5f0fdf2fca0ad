/*
 * Turns a particle's age and its dice into one sprite, or none when it is unborn, dead or
 * invisible. Birth picks the starting place and launch, Fly the motion since then, and Tiled moves
 * the result into the square about the node. All draw from one sequence of dice that starts over
 * at each call, so the order of the rolls is part of a particle's identity: an added, dropped or
 * moved roll changes every value drawn after it.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Particles;

/// <summary>Works out a particle from its age alone, so that nothing is stored or stepped between drawn frames.</summary>
internal static class ParticleFlight
{
    private const float RestingHeight = 0.12f;

    // Of a tile's half side: the band along its edges in which a particle fades, so none pops when it wraps.
    private const float TileFadeShare = 0.15f;

    public static void Add(SpriteBatch batch, ParticleLayer layer, in ParticleFrame frame, Dice dice, float age)
    {
        // Negative ages do arrive, from a burst whose delay has not run out, and are dropped here.
        var share = age / dice.Roll(layer.Life);
        if (share is < 0 or >= 1)
            return;

        var (place, launch) = Birth(layer, ref dice);
        // The launch turns with the node, but the layer's pull does not, as it acts along the
        // world's axes.
        var (travel, velocity) = Fly(layer, frame.Rotation.Apply(launch), age);
        var phase = dice.Roll() * MathF.Tau;
        var wander = new Vector3(MathF.Sin(phase + age * 3.1f), 0, MathF.Cos(phase * 3 + age * 2.3f));
        var position =
            frame.Origin + (frame.Rotation.Apply(place) + travel + wander * layer.Sway * share) * frame.Scale;
        var isResting = layer.Lands && position.Y < RestingHeight;
        var color = layer.Colors[(int)(dice.Roll() * layer.Colors.Count)];
        color = Color.Lerp(color, layer.EndColor ?? color, share);
        var opacity = layer.OpacityOverLife.At(share);
        if (frame.Tile > 0)
            opacity *= Tiled(ref position, frame, ref dice);
        // Warmth is looked up after tiling, which may have moved the particle elsewhere.
        if (layer.MeltsInWarmth && frame.Scene is { } scene)
            opacity *= scene.ColdAt(position);
        if (opacity <= 0)
            return;

        batch.Add(
            new Sprite(
                (isResting ? position with { Y = RestingHeight } : position)
                    + frame.TowardsViewer * (layer.Forward * frame.Scale),
                dice.Roll(layer.Size) * layer.SizeOverLife.At(share) * frame.Scale,
                color.WithAlpha(color.A * opacity)
            )
            {
                Shape = layer.Shape,
                Rotation = dice.Spread(layer.Tilt) + dice.Spread(layer.Spin) * (isResting ? 1 : age),
                Stretch = isResting ? default : velocity * (layer.Streak * frame.Scale),
                Additive = layer.Additive,
                Flat = layer.Flat,
            }
        );
    }

    /// <summary>Moves a particle to where it flies from its birthplace in the world, in the copy of the tile about the node.</summary>
    /// <returns>How far it has faded towards the tile's edges.</returns>
    private static float Tiled(ref Vector3 position, in ParticleFrame frame, ref Dice dice)
    {
        var (tile, half) = (frame.Tile, frame.Tile / 2);
        var flown = position - frame.Origin;
        // The roll fixes a spot in the world, and wrapping picks its copy nearest the node. With a
        // tile of 10, a roll of 0.7 and no flight, a node at 20 gives x = -3, and at 21 gives -4:
        // both are 17 in the world.
        var x = Maths.Wrap(dice.Roll() * tile + flown.X - frame.Origin.X + half, tile) - half;
        var z = Maths.Wrap(dice.Roll() * tile + flown.Z - frame.Origin.Z + half, tile) - half;
        position = new Vector3(frame.Origin.X + x, position.Y, frame.Origin.Z + z);
        return Maths.Clamp01((half - MathF.Max(MathF.Abs(x), MathF.Abs(z))) / (half * TileFadeShare));
    }

    private static (Vector3 Place, Vector3 Velocity) Birth(ParticleLayer layer, ref Dice dice)
    {
        var axis = layer.Direction;
        // A cross product with a nearly parallel axis would be close to zero, hence the second
        // choice.
        var across = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized();
        var (sine, cosine) = MathF.SinCos(dice.Roll() * MathF.Tau);
        var outwards = across * cosine + Vector3.Cross(axis, across) * sine;
        var (lean, rise) = MathF.SinCos(dice.Roll(layer.Angle) * Maths.DegreesToRadians);
        // The square root spreads births evenly over a disc: a quarter of them fall within half
        // the radius, which holds a quarter of the area.
        return (
            layer.Offset + outwards * layer.Radius.At(MathF.Sqrt(dice.Roll())) + axis * dice.Roll(layer.Height),
            (axis * rise + outwards * lean) * dice.Roll(layer.Speed)
        );
    }

    private static (Vector3 Travel, Vector3 Velocity) Fly(ParticleLayer layer, Vector3 launch, float age)
    {
        // Without drag there is no terminal velocity to divide out.
        if (layer.Drag == 0)
            return ((launch + layer.Pull * (age / 2)) * age, launch + layer.Pull * age);
        var terminal = layer.Pull / layer.Drag;
        // The share of the launch's difference from terminal velocity that is left. Pull -10 and
        // drag 2 make terminal -5; from rest, one second keeps 0.135, so velocity is about -4.3
        // and travel -2.8.
        var kept = MathF.Exp(-layer.Drag * age);
        return (terminal * age + (launch - terminal) * ((1 - kept) / layer.Drag), Vector3.Lerp(terminal, launch, kept));
    }
}
