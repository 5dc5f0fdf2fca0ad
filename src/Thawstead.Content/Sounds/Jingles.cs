/*
 * Builds the interface's short clips: Click in three takes, the others in one. Recipes place their
 * layers by absolute times, many of which are worked out from the step of another layer, so a
 * changed step means moving the layers that meet it. Where Room is used it comes last, so that it
 * takes in every layer.
 */
using Thawstead.Content.Sounds.Kit;
using Thawstead.Engine.Audio;

namespace Thawstead.Content.Sounds;

/// <summary>The interface's answers, all in the key of the summer tune.</summary>
internal static class Jingles
{
    public static readonly SoundClip[] Click = Sound.Variants(
        3,
        0.12,
        tape =>
        {
            tape.Slide(0, 0.06, (420, tape.Between(720, 800)), rise: 0.08);
            tape.Strike(0, 520, Timbre.Wood, 0.05, 0.35);
        }
    );

    public static readonly SoundClip Upgrade = Sound.Of(
        1.1,
        tape =>
        {
            tape.Play(0, 0.06, "G4 C5 E5 G5", Timbre.Marimba, 0.6, 1);
            // Four marimba notes at 0.06 s put the next step at 0.24 s, where this bell completes
            // the run.
            tape.Play(0.24, 0, "C6", Timbre.Bell, 0.9, 0.6);
            tape.Room(0.5, 0.7);
        }
    );

    public static readonly SoundClip CraftFinish = Sound.Of(
        1.6,
        tape =>
        {
            tape.Strike(0, Notes.Hertz("G4"), Timbre.Iron, 0.4, 0.6);
            tape.Play(0.14, 0.11, "E5 G5 C6", Timbre.Bell, 1.3, 0.7);
            // Struck together with the bell's last note, at 0.14 + 2 × 0.11 = 0.36 s; the 0.015 s
            // step strums the chord.
            tape.Play(0.36, 0.015, "C4 G4 E5", Timbre.Harp, 1.2, 0.4);
            tape.Room(0.5, 0.9);
        }
    );

    public static readonly SoundClip ConstructionFinish = Sound.Of(
        2.4,
        tape =>
        {
            tape.Slide(0, 0.25, (130, 60), 0.8);
            tape.Play(0, 0.11, "C5 E5 G5 . A5 G5", Timbre.Marimba, 0.6, 0.8);
            // The marimba's six signs take 6 × 0.11 = 0.66 s, so harp and bell come in on what
            // would be its seventh.
            tape.Play(0.66, 0.02, "C3 G3 E4 G4 C5", Timbre.Harp, 1.8, 0.4);
            tape.Play(0.66, 0.09, "C6 . G5 E6", Timbre.Bell, 1.5, 0.4);
            tape.Room(0.6, 1.1);
        }
    );

    public static readonly SoundClip SpeedUp = Sound.Of(
        1.3,
        tape =>
        {
            tape.Rush(0, 0.6, (300, 1800), 0.3, rise: 0.6, sharpness: 2.5);
            tape.Play(0, 0.055, "C4 E4 G4 A4 C5 E5 G5 A5 C6", Timbre.Marimba, 0.55, 0.7);
            tape.Room(0.5, 0.7);
        }
    );

    public static readonly SoundClip SpeedUpOver = Sound.Of(
        1.4,
        tape =>
        {
            tape.Rush(0, 0.7, (1200, 260), 0.18, rise: 0.25, sharpness: 2.5);
            // The dots widen the gaps towards the end, so the falling tune seems to slow down at
            // an even step.
            tape.Play(0, 0.07, "G5 E5 C5 . G4 . . E4", Timbre.Marimba, 0.7, 0.7);
            tape.Room(0.5, 0.7);
        }
    );

    public static readonly SoundClip ScreenFreeze = Sound.Of(
        3,
        tape =>
        {
            tape.Slide(0, 1.4, (90, 45), 0.6);
            tape.Rush(0, 2.4, (350, 1100), 0.4, rise: 0.3, sharpness: 4);
            tape.Crackle(0.1, 1.7, 60, 2200, 0.3);
            tape.Play(0.15, 0.17, "E6 B5 A5 F5 E5", Timbre.Bell, 1.6, 0.22);
            tape.Room(0.8, 1.4);
        }
    );
}
