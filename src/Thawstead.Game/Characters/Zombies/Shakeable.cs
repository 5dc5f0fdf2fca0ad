using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Characters.Zombies;

/// <summary>Something the dead rattle, such as a door: it jolts at every blow.</summary>
public sealed class Shakeable : Component
{
    /// <summary>Degrees about each axis at the height of a jolt.</summary>
    public Vector3 Strength { get; init; } = new(0, 6, 2);

    public float Seconds { get; init; } = 0.4f;

    public void Play()
    {
        Node.KillTweens(complete: true);
        Node.ShakeRotation(Strength, Seconds, swings: 6);
    }
}
