/*
 * Builds the game's sound table and writes its clips as mono 16-bit WAV files. WriteAll names the
 * files and walks the table, and Write lays out the header and samples of one file by hand.
 */
using System.CommandLine;
using Thawstead.Content.Sounds;
using Thawstead.Engine.Audio;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Workbench.Verbs;

/// <summary>Writes every sound to a file, to be listened to and measured.</summary>
public sealed class SoundsVerb : IVerb
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the WAV files go." };

    public Command Describe()
    {
        var command = new Command("sounds", "Write every cue and background as a WAV file.") { folder };
        command.SetAction(options => WriteAll(options.GetRequiredValue(folder)));
        return command;
    }

    private static void WriteAll(DirectoryInfo destination)
    {
        destination.Create();
        // The table needs triggers to be built, but only its clips are read here, so one trigger
        // serves for both arguments.
        var never = new CheatTrigger { Name = "Never" };
        var settings = SoundTable.Create(never, never);
        Write(destination, "Summer", settings.Summer.Clip);
        Write(destination, "Winter", settings.Winter.Clip);
        Write(destination, "Blizzard", settings.Blizzard.Clip);
        foreach (var (type, cue) in settings.Sounds)
        foreach (var (index, clip) in cue.AudioClips.Index())
            Write(destination, $"{type}-{index + 1}", clip);
    }

    private static void Write(DirectoryInfo destination, string name, SoundClip clip)
    {
        const short wholeNumbers = 1;
        const short channels = 1;
        const short sampleBytes = sizeof(short);
        // Blocks until the samples are ready, as their count goes into the header before any
        // sample is written.
        var samples = clip.Samples.Result;
        using var file = new BinaryWriter(File.Create(Path.Combine(destination.FullName, name + ".wav")));
        file.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk and 8
        // for the data chunk's header, plus the samples. A clip of 1000 samples gives 2036.
        file.Write(36 + samples.Length * sampleBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(wholeNumbers);
        file.Write(channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * sampleBytes);
        // Bytes per frame, which equals the bytes per sample only because there is one channel.
        // More channels would change this and the byte rate above.
        file.Write(sampleBytes);
        file.Write((short)(sampleBytes * 8));
        file.Write("data"u8);
        file.Write(samples.Length * sampleBytes);
        foreach (var sample in samples)
            file.Write(sample);
    }
}
