using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Particles;

/// <summary>One kind of particle in an effect: when each is born, how it flies and how it looks.</summary>
/// <remarks>Lengths are in the units of the effect's node, so scaling the node scales the effect.</remarks>
public sealed record ParticleLayer
{
    /// <summary>Swells quickly, holds, and shrinks away.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.65f, 0.9f), (1, 0));

    public static readonly Curve Steady = Curve.Linear((0, 1));

    public required SpriteShape Shape { get; init; }

    /// <summary>Each particle is born in one of these.</summary>
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>How many are born at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how long the rate holds; unless set, until the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Between Life { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>How far from the offset, across the direction, a particle is born.</summary>
    public Between Radius { get; init; }

    /// <summary>How far from the offset, along the direction, a particle is born.</summary>
    public Between Height { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from the direction, outwards: 90 is level, and a negative angle leans inwards.</summary>
    public Between Angle { get; init; }

    public Between Speed { get; init; }

    /// <summary>An acceleration along the world's axes: gravity, lift or wind.</summary>
    public Vector3 Pull { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Whether a particle fades over the warm circles, as the snow on the ground does.</summary>
    public bool MeltsInWarmth { get; init; }

    /// <summary>Whether a particle comes to rest on the ground instead of falling through it.</summary>
    public bool Lands { get; init; }

    public Between Size { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = Pop;

    public Curve OpacityOverLife { get; init; } = Steady;

    /// <summary>The colour that a particle has turned to when it dies.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The most degrees by which a particle is born turned, either way.</summary>
    public float Tilt { get; init; }

    /// <summary>The most degrees a second that a particle turns, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Draws a particle as long as its flight of this many seconds.</summary>
    public float Streak { get; init; }

    /// <inheritdoc cref="Sprite.Additive"/>
    public float Additive { get; init; }

    /// <inheritdoc cref="Sprite.Flat"/>
    public bool Flat { get; init; }

    /// <summary>How far a particle is drawn towards the viewer, to keep it before another layer or a model.</summary>
    public float Forward { get; init; }

    /// <summary>No particle gets further from the effect's node than this.</summary>
    internal float Reach =>
        Offset.Length()
        + Radius.Most
        + Height.Most
        + Sway
        + Size.Most
        + (Speed.Most + Pull.Length() * Life.Most / 2) * Life.Most;

    /// <summary>When the last particle is gone, for an effect that is stopped at the given age.</summary>
    internal double EndsAt(double stoppedAt) => (Rate > 0 ? Math.Min(Delay + Duration, stoppedAt) : Delay) + Life.Most;
}
