namespace Thawstead.Content.Sounds.Kit;

/// <summary>Reads notes that are written by name, such as "C4" or "F#5".</summary>
internal static class Notes
{
    public static double Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, (semitone - 9) / 12.0);
    }

    /// <summary>Plays notes divided by spaces, one to a step; a dot is a rest.</summary>
    public static void Play(
        this Tape tape,
        double at,
        double step,
        string notes,
        Timbre timbre,
        double ring,
        double gain
    )
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != ".")
                tape.Strike(at + index * step, Hertz(note), timbre, ring, gain * tape.Between(0.82, 1));
        }
    }
}
