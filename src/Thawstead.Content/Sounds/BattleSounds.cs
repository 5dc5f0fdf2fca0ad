/*
 * Builds the combat clips in several takes, each from its own seed, so the random draws in a
 * recipe are what make one take differ from another. Blow and Moan hold the parts that recur, and
 * the recipes add noise, crackle or echo around them. A one-off tape cuts whatever overruns it,
 * and its peak is levelled at the end, so gains here only balance the layers within a clip.
 */
using Thawstead.Content.Sounds.Kit;
using Thawstead.Engine.Audio;

namespace Thawstead.Content.Sounds;

/// <summary>Blows, fire and the dead.</summary>
internal static class BattleSounds
{
    public static readonly SoundClip[] DoubleHit = Sound.Variants(
        3,
        0.45,
        tape =>
        {
            Blow(tape, 0, 170, 0.8);
            Blow(tape, 0.15, 140, 1);
        }
    );

    public static readonly SoundClip[] BackfistHit = Sound.Variants(
        3,
        0.35,
        tape =>
        {
            // The swing swells until 0.7 × 0.09 = 0.063 s, so it peaks just as the blow lands at
            // 0.06 s.
            tape.Rush(0, 0.09, (500, 1300), 0.35, rise: 0.7);
            Blow(tape, 0.06, 125, 1);
        }
    );

    public static readonly SoundClip[] PokeHit = Sound.Variants(
        3,
        0.25,
        tape =>
        {
            Blow(tape, 0, 250, 0.8);
            tape.Strike(0, tape.Between(400, 480), Timbre.Wood, 0.09, 0.5);
        }
    );

    public static readonly SoundClip[] TorchHit = Sound.Variants(
        3,
        0.6,
        tape =>
        {
            Blow(tape, 0, 150, 0.8);
            tape.Rush(0, 0.5, (900, 260), 0.7, rise: 0.15);
            tape.Crackle(0.04, 0.4, 12, 1900, 0.35);
        }
    );

    public static readonly SoundClip[] Flamethrower = Sound.Variants(
        2,
        1.2,
        tape =>
        {
            tape.Slide(0, 0.2, (120, 55), 0.6);
            tape.Rush(0, 1.15, (170, 260), 0.9, rise: 0.2);
            tape.Rush(0, 1.1, (1000, 550), 0.5, rise: 0.2);
            tape.Crackle(0.1, 0.9, 26, 1900, 0.3);
        }
    );

    public static readonly SoundClip[] ZombieIdle = Sound.Variants(
        5,
        1.4,
        tape =>
        {
            Moan(tape, 0, tape.Between(0.7, 1.15));
            tape.Room(0.4, 0.5);
        }
    );

    public static readonly SoundClip[] ZombieCrowd = Sound.Variants(
        2,
        3.4,
        tape =>
        {
            // The ninth voice starts at 1.6 s and ends by 3 s, which leaves at least 0.4 s of tape
            // for the echo.
            for (var voice = 0; voice < 9; voice++)
                Moan(tape, voice * 0.2, tape.Between(0.9, 1.4));
            tape.Room(0.7, 0.9);
        }
    );

    public static readonly SoundClip[] ZombieDeath = Sound.Variants(
        3,
        1.3,
        tape =>
        {
            tape.Groan(0, 0.65, (tape.Between(135, 170), 55), (640, 280));
            // The body lands at 0.5 s, before the groan ends at 0.65 s, and the noise and
            // splinters follow from there.
            tape.Slide(0.5, 0.22, (120, 50), 0.7);
            tape.Rush(0.5, 0.7, (700, 1500), 0.2, rise: 0.25);
            tape.Crackle(0.55, 0.6, 16, 1900, 0.22);
            tape.Room(0.4, 0.5);
        }
    );

    private static void Blow(Tape tape, double at, double pitch, double gain)
    {
        // The pitch drops fast to make a thump: a blow of 170 starts between 187 and 238 Hz and
        // ends at 76.5 Hz.
        tape.Slide(at, 0.17, (pitch * tape.Between(1.1, 1.4), pitch * 0.45), gain);
        tape.Rush(at, 0.09, (1200, 400), gain * 0.9);
    }

    private static void Moan(Tape tape, double at, double length)
    {
        var pitch = tape.Between(78, 115);
        // The end pitch may lie below or above the start, so some moans sink and others rise.
        tape.Groan(at, length, (pitch, pitch * tape.Between(0.68, 1.15)), (tape.Between(420, 600), 300));
    }
}
