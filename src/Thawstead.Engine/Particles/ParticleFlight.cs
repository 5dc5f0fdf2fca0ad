using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Particles;

/// <summary>Works out a particle from its age alone, so that nothing is stored or stepped between drawn frames.</summary>
internal static class ParticleFlight
{
    private const float RestingHeight = 0.12f;

    public static void Add(SpriteBatch batch, ParticleLayer layer, in ParticleFrame frame, Dice dice, float age)
    {
        var share = age / dice.Roll(layer.Life);
        if (share is < 0 or >= 1)
            return;

        var (place, launch) = Birth(layer, ref dice);
        var (travel, velocity) = Fly(layer, frame.Rotation.Apply(launch), age);
        var phase = dice.Roll() * MathF.Tau;
        var wander = new Vector3(MathF.Sin(phase + age * 3.1f), 0, MathF.Cos(phase * 3 + age * 2.3f));
        var position =
            frame.Origin + (frame.Rotation.Apply(place) + travel + wander * layer.Sway * share) * frame.Scale;
        var isResting = layer.Lands && position.Y < RestingHeight;
        var color = layer.Colors[(int)(dice.Roll() * layer.Colors.Count)];
        color = Color.Lerp(color, layer.EndColor ?? color, share);

        batch.Add(
            new Sprite(
                (isResting ? position with { Y = RestingHeight } : position)
                    + frame.TowardsViewer * (layer.Forward * frame.Scale),
                dice.Roll(layer.Size) * layer.SizeOverLife.At(share) * frame.Scale,
                color.WithAlpha(color.A * layer.OpacityOverLife.At(share))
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

    private static (Vector3 Place, Vector3 Velocity) Birth(ParticleLayer layer, ref Dice dice)
    {
        var axis = layer.Direction;
        var across = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized();
        var (sine, cosine) = MathF.SinCos(dice.Roll() * MathF.Tau);
        var outwards = across * cosine + Vector3.Cross(axis, across) * sine;
        var (lean, rise) = MathF.SinCos(dice.Roll(layer.Angle) * Maths.DegreesToRadians);
        return (
            layer.Offset + outwards * layer.Radius.At(MathF.Sqrt(dice.Roll())) + axis * dice.Roll(layer.Height),
            (axis * rise + outwards * lean) * dice.Roll(layer.Speed)
        );
    }

    private static (Vector3 Travel, Vector3 Velocity) Fly(ParticleLayer layer, Vector3 launch, float age)
    {
        if (layer.Drag == 0)
            return ((launch + layer.Pull * (age / 2)) * age, launch + layer.Pull * age);
        var terminal = layer.Pull / layer.Drag;
        var kept = MathF.Exp(-layer.Drag * age);
        return (terminal * age + (launch - terminal) * ((1 - kept) / layer.Drag), Vector3.Lerp(terminal, launch, kept));
    }
}
