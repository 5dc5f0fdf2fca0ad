/*
 * Builds the clips for footsteps, tool hits, a falling tree and building work by layering short
 * synthesized sounds on a tape. Each static field hands a recipe to Sound when the class is
 * initialised: Variants yields an array of clips, Of a single clip and Loop a repeating one.
 * Within a recipe, times are seconds from the clip's start, so layers that share a start time are
 * heard as one event. The loops share the Knock helper for their hammering, and Room is the last
 * call in each recipe that has it.
 */
using Thawstead.Content.Sounds.Kit;
using Thawstead.Engine.Audio;

namespace Thawstead.Content.Sounds;

/// <summary>Steps, tools and building sites.</summary>
internal static class WorkSounds
{
    public static readonly SoundClip[] SnowStep = Sound.Variants(
        5,
        0.22,
        tape =>
        {
            tape.Slide(0, 0.09, (130, 70), 0.25);
            tape.Rush(0, 0.18, (700, 420), 0.35, rise: 0.18);
            tape.Crackle(0.01, 0.14, 22, 1300, 0.45);
        }
    );

    public static readonly SoundClip[] WoodHit = Sound.Variants(
        4,
        0.35,
        tape =>
        {
            tape.Strike(0, tape.Between(250, 330), Timbre.Wood, 0.2);
            tape.Slide(0, 0.11, (170, 80), 0.7);
            tape.Rush(0, 0.05, (1700, 900), 0.9);
            tape.Crackle(0.02, 0.12, 5, 1500, 0.25);
            tape.Room(0.3, 0.3);
        }
    );

    public static readonly SoundClip[] StoneHit = Sound.Variants(
        4,
        0.4,
        tape =>
        {
            tape.Strike(0, tape.Between(720, 900), Timbre.Stone, 0.11, 0.7);
            tape.Slide(0, 0.09, (190, 90), 0.7);
            tape.Rush(0, 0.06, (2000, 1100), 0.8);
            tape.Crackle(0.05, 0.25, 12, 1400, 0.35);
            tape.Room(0.3, 0.3);
        }
    );

    public static readonly SoundClip[] IronHit = Sound.Variants(
        3,
        0.7,
        tape =>
        {
            tape.Strike(0, tape.Between(560, 680), Timbre.Iron, 0.7, 0.7);
            tape.Slide(0, 0.08, (200, 100), 0.6);
            tape.Rush(0, 0.04, (2000, 1400), 0.6);
            tape.Room(0.3, 0.4);
        }
    );

    public static readonly SoundClip TreeFall = Sound.Of(
        2.3,
        tape =>
        {
            tape.Crackle(0, 0.25, 9, 900, 0.8);
            tape.Groan(0.05, 0.85, (26, 62), (420, 640), 0.45);
            tape.Rush(0.5, 0.9, (500, 1200), 0.25, rise: 0.8);
            // The trunk lands at 1.25: this thud, the strike and the rush share that start, and
            // the crackle follows 0.02 later. Move all four together, or the impact falls apart.
            tape.Slide(1.25, 0.5, (110, 42), 1.3);
            tape.Strike(1.25, 140, Timbre.Wood, 0.35, 0.6);
            tape.Rush(1.25, 0.8, (900, 350), 0.6);
            tape.Crackle(1.27, 0.5, 24, 1200, 0.45);
            tape.Room(0.4, 0.6);
        }
    );

    public static readonly SoundClip ScaffoldAppear = Sound.Of(
        1.3,
        tape =>
        {
            tape.Rush(0, 0.42, (1300, 450), 0.25, rise: 0.6);
            for (var pole = 0; pole < 6; pole++)
            {
                // The poles land one after another and rise in pitch, from 0.35 s at 190 to 0.7 s
                // at 350 for the sixth.
                tape.Strike(0.35 + pole * 0.07, 190 + pole * 32, Timbre.Wood, 0.2, 0.7);
                tape.Slide(0.35 + pole * 0.07, 0.1, (140, 70), 0.5);
            }
            tape.Room(0.4, 0.5);
        }
    );

    /// <summary>A saw and a mallet.</summary>
    public static readonly SoundClip Construction = Sound.Loop(
        4.8,
        tape =>
        {
            // Six strokes begin 0.36 apart and last 0.34 each, so they never overlap. The last
            // ends at 2.14, before the first knock at 2.5. Even strokes glide up and odd ones
            // down, as a saw pushed and pulled.
            for (var stroke = 0; stroke < 6; stroke++)
                tape.Groan(stroke * 0.36, 0.34, stroke % 2 == 0 ? (70, 105) : (90, 60), (800, 1000), 0.3);
            Knock(tape, [2.5, 2.9, 3.3, 4, 4.2], 300, Timbre.Wood);
            tape.Room(0.35, 0.4);
        }
    );

    /// <summary>A file and a small hammer.</summary>
    public static readonly SoundClip Craft = Sound.Loop(
        3.6,
        tape =>
        {
            Knock(tape, [0.1, 0.45, 0.62], 760, Timbre.Iron);
            for (var stroke = 0; stroke < 3; stroke++)
                tape.Rush(1.1 + stroke * 0.4, 0.28, (1000, 1600), 0.22, rise: 0.4, sharpness: 3);
            Knock(tape, [2.6, 2.95], 420, Timbre.Wood);
            tape.Room(0.35, 0.4);
        }
    );

    /// <summary>Heavy logs and stones are set round a fire.</summary>
    public static readonly SoundClip TowerBuilding = Sound.Loop(
        4.8,
        tape =>
        {
            Knock(tape, [0.1, 0.7, 2.5, 3.1], 170, Timbre.Wood);
            Knock(tape, [1.5, 1.72, 4], 430, Timbre.Stone);
            // Lasts the whole 4.8 of the loop, so the fire has no gap; change both lengths
            // together.
            tape.Crackle(0, 4.8, 50, 1500, 0.25);
            tape.Room(0.4, 0.5);
        }
    );

    private static void Knock(Tape tape, double[] times, double pitch, Timbre timbre)
    {
        foreach (var at in times)
        {
            // Pitch and the last value are drawn afresh for each knock, so repeated blows differ:
            // 300 gives 282 to 318.
            tape.Strike(at, pitch * tape.Between(0.94, 1.06), timbre, 0.2, tape.Between(0.4, 0.6));
            tape.Rush(at, 0.03, (1400, 900), 0.3);
        }
    }
}
