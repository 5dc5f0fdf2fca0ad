/*
 * Builds each animal's clips once, from BeastMotion's gaits and gestures and a few measures of its
 * own. Four-legged animals share Beast and the penguin has Bird; both cut one set of clips and
 * reuse it in four sequences. AnimalTemplate turns those into AnimalSequences, and plays Frozen
 * apart from them, as the idle in the ice.
 */
using Thawstead.Engine.Animation;

namespace Thawstead.Content.Animations.Animals;

/// <summary>Each animal's clips, and the sequences in which it plays them. Walks are timed to the speed beside them.</summary>
public sealed record BeastClips(float WalkSpeed, Clip Frozen, IReadOnlyList<IReadOnlyList<Clip>> Sequences)
{
    /// <summary>
    /// The speed is for an animal of size 1, and AnimalTemplate multiplies it by the drawn size: at
    /// 1.5 the fox moves at 3.6.
    /// </summary>
    public static BeastClips Fox { get; } =
        Beast("Fox", 2.4f, BeastMotion.Walk("FoxWalk", 0.55f, 32, 0.05f, 8), 32, 55);

    public static BeastClips Reindeer { get; } =
        Beast("Reindeer", 2.2f, BeastMotion.Walk("ReindeerWalk", 0.9f, 26, 0.07f, 6), 24, 60);

    public static BeastClips Mammoth { get; } =
        Beast("Mammoth", 1.6f, BeastMotion.Walk("MammothWalk", 1.3f, 18, 0.1f, 5), 16, 24);

    public static BeastClips Deer { get; } =
        Beast("Deer", 2.6f, BeastMotion.Walk("DeerWalk", 0.75f, 28, 0.06f, 7), 30, 62);

    /// <summary>A hare hops where others walk.</summary>
    public static BeastClips Hare { get; } = Beast("Hare", 3.4f, BeastMotion.Hop("HareWalk", 0.42f, 38, 0.22f), 40, 30);

    public static BeastClips Penguin { get; } = Bird();

    /// <summary>
    /// Both look and grazing are degrees: how far the idle turns the neck to either side, and how
    /// far the neck bends down to graze.
    /// </summary>
    private static BeastClips Beast(string name, float speed, Clip walk, float look, float grazing)
    {
        var idle = BeastMotion.Idle($"{name}Idle", 3.4f, look);
        var graze = BeastMotion.Graze($"{name}Graze", 4.2f, grazing);
        var call = BeastMotion.Call($"{name}Call", 2.6f, 30);
        return new(
            speed,
            BeastMotion.Frozen($"{name}Frozen", 22),
            [
                [idle, walk, graze],
                [walk, idle, walk],
                [graze, idle, call],
                [idle, walk, walk, graze],
            ]
        );
    }

    /// <summary>
    /// A lift of 0 keeps the frozen legs at rest, and a flap stands where the others graze.
    /// </summary>
    private static BeastClips Bird()
    {
        var idle = BeastMotion.Idle("PenguinIdle", 3, 26);
        var walk = BeastMotion.Waddle("PenguinWalk", 0.55f);
        var flap = BeastMotion.Flap("PenguinFlap", 1.6f);
        var call = BeastMotion.Call("PenguinCall", 2.2f, 40);
        return new(
            0.9f,
            BeastMotion.Frozen("PenguinFrozen", 0),
            [
                [idle, walk, flap],
                [walk, idle, call],
                [idle, idle, walk],
                [call, walk, flap],
            ]
        );
    }
}
