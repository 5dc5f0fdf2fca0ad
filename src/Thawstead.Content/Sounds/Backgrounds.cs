using Thawstead.Content.Sounds.Kit;
using Thawstead.Engine.Audio;

namespace Thawstead.Content.Sounds;

/// <summary>The three seamless loops: summer by the fire, winter beyond it, and the blizzard of a raid.</summary>
internal static class Backgrounds
{
    private const double Eighth = 0.4;
    private const double Bar = 6 * Eighth;

    // A slow waltz in C, a bar to a line: the harp's broken chord, and the tune over it.
    private static readonly (string Harp, string Tune)[] Waltz =
    [
        ("C3 G3 C4 E4 C4 G3", "E5 . . D5 C5 ."),
        ("B2 G3 B3 D4 B3 G3", "D5 . . . G4 ."),
        ("A2 E3 A3 C4 A3 E3", "C5 . . D5 E5 ."),
        ("E3 G3 B3 E4 B3 G3", "G5 . . . . ."),
        ("F2 F3 A3 C4 A3 F3", "A5 . . G5 F5 ."),
        ("C3 G3 C4 E4 C4 G3", "E5 . G5 . C5 ."),
        ("D3 A3 C4 F4 C4 A3", "D5 . . E5 F5 E5"),
        ("G2 G3 B3 D4 B3 G3", "D5 . . . . ."),
        ("C3 G3 C4 E4 C4 G3", "E5 . . D5 C5 ."),
        ("B2 G3 B3 D4 B3 G3", "D5 . . . G5 ."),
        ("A2 E3 A3 C4 A3 E3", "A5 . . B5 C6 ."),
        ("E3 G3 B3 E4 B3 G3", "G5 . . . E5 ."),
        ("F2 F3 A3 C4 A3 F3", "F5 . A5 . G5 F5"),
        ("G2 G3 C4 E4 C4 G3", "E5 . . . C5 ."),
        ("G2 G3 B3 F4 B3 G3", "D5 . . E5 D5 ."),
        ("C3 G3 C4 E4 C4 G3", "C5 . . . . ."),
        // The tune rests and the birds have their turn, so that it does not wear thin.
        ("F2 . A3 . C4 .", ". . . . . ."),
        ("C3 . G3 . E4 .", ". . . . G4 ."),
        ("A2 . E3 . C4 .", "A4 . . . . ."),
        ("E3 . G3 . B3 .", ". . . . . ."),
        ("F2 . A3 . C4 .", ". . A4 . C5 ."),
        ("C3 . G3 . E4 .", "G4 . . . . ."),
        ("D3 . A3 . F4 .", ". . . . . ."),
        ("G2 . G3 B3 D4 .", ". . . . G4 ."),
    ];

    public static readonly SoundClip Summer = Sound.Loop(
        Waltz.Length * Bar,
        tape =>
        {
            foreach (var (index, (harp, tune)) in Waltz.Index())
            {
                tape.Play(index * Bar, Eighth, harp, Timbre.Harp, 2.6, 0.3);
                tape.Play(index * Bar, Eighth, tune, Timbre.Bell, 3, 0.42);
                if (index % 3 == 1 || index >= 16)
                    Birdsong(tape, (index + tape.Between(0, 0.7)) * Bar);
            }
            tape.Room(0.7, 2);
            Wind(tape, gusts: 10, pitch: 500, gain: 0.018, sharpness: 0.8);
        }
    );

    public static readonly SoundClip Winter = Sound.Loop(
        40,
        tape =>
        {
            (string Chord, string Notes)[] phrases =
            [
                ("A2 E3 C4", "E5 . . A4 . B4 C5"),
                ("F2 C3 A3", ". C5 . . A4 . . E5"),
                ("C3 G3 E4", "G5 . . E5 . D5 C5"),
                ("E3 G3 B3", ". B4 . . . G4 . B4"),
            ];
            foreach (var (index, (chord, notes)) in phrases.Index())
            {
                tape.Breathe(index * 10, 13, chord, 0.035);
                tape.Play(index * 10 + 3, 0.8, notes, Timbre.Bell, 4.5, 0.3);
            }
            tape.Room(1, 3);
            Wind(tape, gusts: 9, pitch: 300, gain: 0.09, sharpness: 1);
            Wind(tape, gusts: 5, pitch: 620, gain: 0.035, sharpness: 9);
        }
    );

    public static readonly SoundClip Blizzard = Sound.Loop(
        18,
        tape =>
        {
            Wind(tape, gusts: 6, pitch: 130, gain: 0.6, sharpness: 0.8);
            Wind(tape, gusts: 9, pitch: 750, gain: 0.4, sharpness: 0.9);
            Wind(tape, gusts: 7, pitch: 560, gain: 0.5, sharpness: 14);
            for (var beat = 0.0; beat < tape.Seconds; beat += 1.5)
            {
                tape.Slide(beat, 0.45, (95, 50), 0.7);
                tape.Slide(beat + 0.375, 0.4, (85, 48), 0.45);
            }
        }
    );

    /// <summary>Gusts that overlap, so that the air is never quite still.</summary>
    private static void Wind(Tape tape, int gusts, double pitch, double gain, double sharpness)
    {
        var step = tape.Seconds / gusts;
        for (var gust = 0; gust < gusts; gust++)
        {
            var sweep = (pitch * tape.Between(0.65, 1.4), pitch * tape.Between(0.65, 1.4));
            tape.Rush(gust * step, step * 2.3, sweep, gain * tape.Between(0.55, 1), rise: 0.5, sharpness);
        }
    }

    private static void Birdsong(Tape tape, double at)
    {
        var pitch = tape.Between(1900, 2700);
        var bend = tape.Random.Chance(0.5f) ? 1.28 : 0.78;
        var pace = tape.Between(0.09, 0.2);
        for (int chirp = 0, chirps = tape.Random.Integer(2, 6); chirp < chirps; chirp++)
        {
            pitch *= tape.Between(0.93, 1.05);
            tape.Slide(at + chirp * pace, pace * 0.7, (pitch, pitch * bend), 0.055, rise: 0.3);
        }
    }
}
