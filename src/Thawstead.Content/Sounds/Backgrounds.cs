/*
 * Composes the three background loops from tables of notes or drum signs, which recipes lay onto a
 * looping tape. Each clip's length is worked out from its table while the class is initialised;
 * the recipe reads the table again when it runs. The tables must therefore stand above the clips
 * that use them, since static fields are set in textual order and a table further down would still
 * be null. Waltz builds Summer, the other two clips have recipes of their own, and all three share
 * Wind. Sounds may overrun the end, because a looping tape carries them round to its start.
 */
using Thawstead.Content.Sounds.Kit;
using Thawstead.Engine.Audio;

namespace Thawstead.Content.Sounds;

/// <summary>The three seamless loops: summer by the fire, winter beyond it, and the blizzard of a raid.</summary>
/// <remarks>Each runs two minutes before it comes round, so that a long game does not hear it wear thin.</remarks>
internal static class Backgrounds
{
    /// <summary>
    /// These set both the tempo and the length of a loop. Summer has 52 bars of 6 × 0.4 = 2.4 s, or
    /// 124.8 s; Winter has 12 phrases of 10 s and Blizzard 80 signs of 1.5 s, 120 s each. A new row
    /// lengthens its loop by itself.
    /// </summary>
    private const double Eighth = 0.4;
    private const double Bar = 6 * Eighth;
    private const double Phrase = 10;
    private const double Beat = 1.5;

    // A slow waltz in C, a bar to a line: the harp's broken chord, and the tune over it. The first tune, the birds'
    // turn, a second tune in A minor, the birds again and a turn home: two minutes before anything comes round.
    private static readonly (string Harp, string Tune)[] FirstTune =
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
    ];

    /// <summary>
    /// Each string keeps six signs, dots included: a seventh would sound at 6 × 0.4 = 2.4 s, on top
    /// of the next bar's first note. Nothing here marks these bars as a rest; the flag beside the
    /// table in Summer does.
    /// </summary>
    private static readonly (string Harp, string Tune)[] FirstRest =
    [
        ("F2 . A3 . C4 .", ". . . . . ."),
        ("C3 . G3 . E4 .", ". . . . G4 ."),
        ("A2 . E3 . C4 .", "A4 . . . . ."),
        ("E3 . G3 . B3 .", ". . . . . ."),
        ("F2 . A3 . C4 .", ". . A4 . C5 ."),
        ("C3 . G3 . E4 .", "G4 . . . . ."),
        ("D3 . A3 . F4 .", ". . . . . ."),
        ("G2 . G3 B3 D4 .", ". . . . G4 ."),
    ];

    /// <summary>
    /// Sharps are written with # because Notes.Hertz knows no flats: it would read "Bb3" as a plain
    /// B3.
    /// </summary>
    private static readonly (string Harp, string Tune)[] SecondTune =
    [
        ("A2 E3 A3 C4 A3 E3", "C6 . . B5 A5 ."),
        ("F2 C3 F3 A3 F3 C3", "A5 . . . F5 ."),
        ("C3 G3 C4 E4 C4 G3", "G5 . . E5 G5 ."),
        ("G2 D3 G3 B3 G3 D3", "D5 . . . . ."),
        ("A2 E3 A3 C4 A3 E3", "E5 . . A5 C6 ."),
        ("D3 A3 D4 F4 D4 A3", "D6 . . C6 A5 ."),
        ("E2 B2 E3 G#3 E3 B2", "B5 . . G#5 E5 ."),
        ("E2 B2 E3 G#3 B3 E4", "B5 . . . . ."),
        ("F2 C3 F3 A3 F3 C3", "A5 . . C6 A5 ."),
        ("G2 D3 G3 B3 G3 D3", "G5 . . B5 G5 ."),
        ("E3 B3 E4 G4 E4 B3", "E5 . . G5 B5 ."),
        ("A2 E3 A3 C4 A3 E3", "A5 . . . . ."),
        ("D3 A3 D4 F4 D4 A3", "F5 . . E5 D5 ."),
        ("G2 D3 G3 B3 D4 B3", "D5 . E5 . F5 ."),
        ("C3 G3 C4 E4 C4 G3", "E5 . . . C5 ."),
        ("C3 G3 C4 E4 G4 E4", "C5 . . . . ."),
    ];

    private static readonly (string Harp, string Tune)[] SecondRest =
    [
        ("A2 . E3 . C4 .", ". . . . . ."),
        ("F2 . C3 . A3 .", ". . . . E5 ."),
        ("C3 . G3 . E4 .", "D5 . . . . ."),
        ("G2 . D3 . B3 .", ". . . . . ."),
        ("A2 . E3 . C4 .", ". . C5 . . ."),
        ("F2 . C3 . A3 .", ". . . . A4 ."),
        ("D3 . A3 . F4 .", ". . . . . ."),
        ("E3 . B3 . G#3 .", "B4 . . . . ."),
    ];

    /// <summary>
    /// The last bar is a G chord with an F in it, the dominant seventh of C, so the loop resolves
    /// into its own first bar.
    /// </summary>
    private static readonly (string Harp, string Tune)[] TurnHome =
    [
        ("F2 F3 A3 C4 A3 F3", "A5 . . G5 F5 ."),
        ("D3 A3 C4 F4 C4 A3", "E5 . . D5 C5 ."),
        ("G2 G3 B3 D4 B3 G3", "D5 . . . B4 ."),
        ("G2 D3 G3 B3 F4 B3", "D5 . . . . ."),
    ];

    /// <summary>
    /// The flag tells Waltz to put birds in every bar of a section. Counted from 0, the rests are
    /// bars 16 to 23 and 40 to 47.
    /// </summary>
    public static readonly SoundClip Summer = Waltz(
        (FirstTune, false),
        (FirstRest, true),
        (SecondTune, false),
        (SecondRest, true),
        (TurnHome, false)
    );

    // Ten seconds to a phrase: a chord that breathes, and a few bells over it, some phrases all but empty.
    private static readonly (string Chord, string Notes)[] WinterPhrases =
    [
        ("A2 E3 C4", "E5 . . A4 . B4 C5"),
        ("F2 C3 A3", ". C5 . . A4 . . E5"),
        ("C3 G3 E4", "G5 . . E5 . D5 C5"),
        ("E3 G3 B3", ". B4 . . . G4 . B4"),
        ("D3 A3 F4", ". . A4 . . . . ."),
        ("A2 E3 C4", "C5 . . . B4 . A4 ."),
        ("F2 C3 A3", ". . . F5 . E5 . C5"),
        ("G2 D3 B3", "D5 . . . . . . ."),
        ("A2 E3 C4", ". . . . E5 . . A5"),
        ("C3 G3 E4", "G5 . E5 . . D5 . ."),
        ("D3 A3 F4", ". F5 . . E5 . . D5"),
        ("E3 B3 G#3", "B4 . . . . . . ."),
    ];

    public static readonly SoundClip Winter = Sound.Loop(
        WinterPhrases.Length * Phrase,
        tape =>
        {
            foreach (var (index, (chord, notes)) in WinterPhrases.Index())
            {
                // A chord lasts 13 s in a phrase of 10, so it sinks while the next one swells. The
                // last runs from 110 s to 123 s, and its final 3 s sound under the first chord.
                tape.Breathe(index * Phrase, 13, chord, 0.035);
                tape.Play(index * Phrase + 3, 0.8, notes, Timbre.Bell, 4.5, 0.3);
            }
            // Room echoes only what is already on the tape, so the chords and bells ring while the
            // wind laid after them stays dry.
            tape.Room(1, 3);
            Wind(tape, gustSeconds: 4.4, pitch: 300, gain: 0.09, sharpness: 1);
            Wind(tape, gustSeconds: 8, pitch: 620, gain: 0.035, sharpness: 9);
        }
    );

    // A beat to a sign, 1.5 s apart: a heartbeat (X), a single thud (x) or a breath of wind alone (.).
    private static readonly string[] BlizzardDrums =
    [
        "X X X X X X X X",
        "X X X X X X X x",
        "X x X x X X X .",
        "X X X X X X x x",
        ". . X X X X X X",
        "X X X X X X X X",
        "X x X x X x X X",
        "X X X . X X X .",
        "X X X X X X X X",
        "X X X X X x x .",
    ];

    public static readonly SoundClip Blizzard = Sound.Loop(
        BlizzardDrums.Sum(phrase => phrase.Split(' ').Length) * Beat,
        tape =>
        {
            // Over 120 s these make 40, 60 and 46 gusts, which start together only at 0 and 60 s,
            // so the storm has no plain beat of its own.
            Wind(tape, gustSeconds: 3, pitch: 130, gain: 0.6, sharpness: 0.8);
            Wind(tape, gustSeconds: 2, pitch: 750, gain: 0.4, sharpness: 0.9);
            Wind(tape, gustSeconds: 2.6, pitch: 560, gain: 0.5, sharpness: 14);
            var beat = 0.0;
            foreach (var sign in BlizzardDrums.SelectMany(phrase => phrase.Split(' ')))
            {
                // Any sign but a dot gets this thud. A stray double space would count as a sign
                // too, adding a beat and a thud.
                if (sign != ".")
                    tape.Slide(beat, 0.45, (95, 50), 0.7);
                // The weaker second thud begins just before the first ends at 0.45 s and is over
                // by 0.775 s, which leaves the rest of the beat to the wind.
                if (sign == "X")
                    tape.Slide(beat + 0.375, 0.4, (85, 48), 0.45);
                beat += Beat;
            }
        }
    );

    /// <summary>Bars one after another; the birds sing now and then over a tune, and in every bar while it rests.</summary>
    private static SoundClip Waltz(params ((string Harp, string Tune)[] Bars, bool IsRest)[] sections)
    {
        // Bars are numbered through the whole piece, not within a section, and the query is run
        // only when the recipe is.
        var bars = sections.SelectMany(section => section.Bars.Select(bar => (bar.Harp, bar.Tune, section.IsRest)));
        return Sound.Loop(
            sections.Sum(section => section.Bars.Length) * Bar,
            tape =>
            {
                foreach (var (index, (harp, tune, isRest)) in bars.Index())
                {
                    // The last harp note falls at 51 × 2.4 + 5 × 0.4 = 124.4 s and rings for 2.6
                    // s, so about 2.2 s of it sound over the opening bar.
                    tape.Play(index * Bar, Eighth, harp, Timbre.Harp, 2.6, 0.3);
                    tape.Play(index * Bar, Eighth, tune, Timbre.Bell, 3, 0.42);
                    // Over a tune this picks bars 1, 4, 7 and so on. The song starts up to 0.7 of
                    // a bar late, so in bar 4 it begins between 9.6 and 11.28 s.
                    if (isRest || index % 3 == 1)
                        Birdsong(tape, (index + tape.Between(0, 0.7)) * Bar);
                }
                tape.Room(0.7, 2);
                Wind(tape, gustSeconds: 5.8, pitch: 500, gain: 0.018, sharpness: 0.8);
            }
        );
    }

    /// <summary>Gusts that overlap, so that the air is never quite still.</summary>
    private static void Wind(Tape tape, double gustSeconds, double pitch, double gain, double sharpness)
    {
        // A whole number of gusts is fitted to the tape, so that their spacing holds across the
        // seam. For 120 s and 4.4 s a gust, 27.3 is rounded to 27, and the step becomes 4.44 s.
        var gusts = Math.Max(1, (int)Math.Round(tape.Seconds / gustSeconds));
        var step = tape.Seconds / gusts;
        for (var gust = 0; gust < gusts; gust++)
        {
            var sweep = (pitch * tape.Between(0.65, 1.4), pitch * tape.Between(0.65, 1.4));
            // At 2.3 steps long, two or three gusts sound at any moment. The last overruns the end
            // by 1.3 steps, which covers the start only on a looping tape.
            tape.Rush(gust * step, step * 2.3, sweep, gain * tape.Between(0.55, 1), rise: 0.5, sharpness);
        }
    }

    private static void Birdsong(Tape tape, double at)
    {
        var pitch = tape.Between(1900, 2700);
        // Drawn once for the whole song, so that its chirps all slide the same way, up or down.
        var bend = tape.Random.Chance(0.5f) ? 1.28 : 0.78;
        var pace = tape.Between(0.09, 0.2);
        for (int chirp = 0, chirps = tape.Random.Integer(2, 6); chirp < chirps; chirp++)
        {
            // The change builds up from chirp to chirp, so the song wanders in pitch. Each chirp
            // fills 0.7 of its pace, and the gap after it keeps them apart.
            pitch *= tape.Between(0.93, 1.05);
            tape.Slide(at + chirp * pace, pace * 0.7, (pitch, pitch * bend), 0.055, rise: 0.3);
        }
    }
}
