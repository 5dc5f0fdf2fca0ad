using Thawstead.Content.Enemies;
using Thawstead.Content.Models.Dead;

namespace Thawstead.Content.Animations.Dead;

/// <summary>Casts the clips of each kind of the dead in their roles.</summary>
public static class DeadClips
{
    private static readonly DeadMoves Shambler = new()
    {
        Idle = [ShamblerClips.Idle, ShamblerClips.Idle, ShamblerClips.Twitch],
        Walk = [ShamblerClips.Walk],
        Run = [ShamblerClips.Run],
        Attack = [ShamblerClips.Claw, ShamblerClips.Grab],
        Die = [ShamblerClips.Die],
        Scare = [ShamblerClips.Roar, ShamblerClips.Lunge],
        Shake = ShamblerClips.Shake,
    };

    private static readonly DeadMoves Brute = new()
    {
        Idle = [BruteClips.Idle, BruteClips.Idle, BruteClips.Snort],
        Walk = [BruteClips.Walk],
        Run = [BruteClips.Charge],
        Attack = [BruteClips.Smash, BruteClips.Swat],
        Die = [BruteClips.Die],
        Scare = [BruteClips.Roar],
        Shake = BruteClips.Shake,
    };

    private static readonly DeadMoves Runner = new()
    {
        Idle = [RunnerClips.Idle, RunnerClips.Twitch],
        Walk = [RunnerClips.Walk],
        Run = [RunnerClips.Run],
        Attack = [RunnerClips.Slash, RunnerClips.Slash, RunnerClips.Pounce],
        Die = [RunnerClips.Die],
        Scare = [RunnerClips.Shriek],
        Shake = RunnerClips.Shake,
    };

    /// <summary>
    /// The kind's clips. Each walk and run is made for the ground speed named beside it (such as
    /// <see cref="ShamblerClips.WalkSpeed"/>), at which its feet do not slide.
    /// </summary>
    public static DeadMoves Of(DeadKind kind) =>
        kind switch
        {
            DeadKind.Shambler => Shambler,
            DeadKind.Brute => Brute,
            DeadKind.Runner => Runner,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "There is no such kind of the dead."),
        };
}
