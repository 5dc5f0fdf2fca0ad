using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;

namespace Thawstead.Content.Animations.Dead;

/// <summary>Casts the clips of a kind of the dead in their roles.</summary>
public static class DeadAnimators
{
    /// <summary>
    /// Adds the walking, the gesturing and the attacking animator. A gesture outranks the walk, and a blow or the
    /// fall outranks a gesture, so that a scaring zombie that is struck down falls at once. Each kind walks at its
    /// own speed: see <see cref="ShamblerClips.WalkSpeed"/> and the others.
    /// </summary>
    public static void AddTo(Node zombie, DeadKind kind)
    {
        var clips = ClipsOf(kind);
        zombie.With(
            new ZombieWalkingAnimator
            {
                IdleClips = clips.Idle,
                WalkingClips = clips.Walking,
                RunningClips = clips.Running,
            },
            new ZombieMiscAnimator
            {
                Priority = PriorityLayer.Impacting,
                Scaring = clips.Scaring,
                Shake = clips.Shake,
            },
            new ZombieAttackAnimator
            {
                Priority = PriorityLayer.Special,
                Clips = clips.Attacks,
                Die = clips.Die,
            }
        );
    }

    /// <summary>Every clip of a kind, by its role.</summary>
    public static DeadClipSet ClipsOf(DeadKind kind) =>
        kind switch
        {
            DeadKind.Shambler => new(
                [ShamblerClips.Idle, ShamblerClips.Idle, ShamblerClips.Twitch],
                [ShamblerClips.Walk],
                [ShamblerClips.Run],
                [ShamblerClips.Claw, ShamblerClips.Grab],
                [ShamblerClips.Die],
                [ShamblerClips.Roar, ShamblerClips.Lunge],
                ShamblerClips.Shake
            ),
            DeadKind.Brute => new(
                [BruteClips.Idle, BruteClips.Idle, BruteClips.Snort],
                [BruteClips.Walk],
                [BruteClips.Charge],
                [BruteClips.Smash, BruteClips.Swat],
                [BruteClips.Die],
                [BruteClips.Roar],
                BruteClips.Shake
            ),
            DeadKind.Runner => new(
                [RunnerClips.Idle, RunnerClips.Twitch],
                [RunnerClips.Walk],
                [RunnerClips.Run],
                [RunnerClips.Slash, RunnerClips.Slash, RunnerClips.Pounce],
                [RunnerClips.Die],
                [RunnerClips.Shriek],
                RunnerClips.Shake
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such kind of the dead."),
        };
}
