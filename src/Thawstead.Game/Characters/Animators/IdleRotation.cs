/*
 * Returns one clip until its time is up, then draws another and holds it for 3 seconds. Hold lets
 * a caller force a clip of its own for a while.
 */
using Thawstead.Engine.Animation;

namespace Thawstead.Game.Characters.Animators;

/// <summary>The idle clip in use, which is drawn anew every few seconds.</summary>
internal sealed class IdleRotation
{
    private const float SecondsPerClip = 3;

    private ClipTransition idleRand;
    /// <summary>
    /// Starting at 0 makes the first call to Current draw a clip before idleRand is read.
    /// </summary>
    private double changeIdleIndexTime;

    public ClipTransition Current(IReadOnlyList<ClipTransition> clips, World world)
    {
        if (world.Clock.Time >= changeIdleIndexTime)
            Hold(world.CosmeticRandom.Pick(clips), world.Clock.Time + SecondsPerClip);
        return idleRand;
    }

    public void Hold(ClipTransition clip, double until) => (idleRand, changeIdleIndexTime) = (clip, until);

    public void Expire() => changeIdleIndexTime = 0;
}
