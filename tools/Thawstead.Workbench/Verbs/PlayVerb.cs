/*
 * Turns the command line into PlayOptions, picks the folder for the save, and hands both to a
 * Playthrough that runs to its end. The report is then printed as one line of JSON, and the exit
 * code comes from the same report. Numbers that must be above 0 are checked by a validator while
 * the command line is parsed, before Run is reached.
 */
using System.CommandLine;
using System.Text.Json;
using Thawstead.Desktop;
using Thawstead.Engine.Storage;
using Thawstead.Workbench.Playing;

namespace Thawstead.Workbench.Verbs;

/// <summary>Lets a bot play the shipped game with no window, as fast as it goes.</summary>
public sealed class PlayVerb : IVerb
{
    private readonly Option<int> seed = new("--seed") { Description = "The seed of the world.", HelpName = "N" };
    private readonly Option<string> until = new("--until")
    {
        Description = "Stop when this estate is bought.",
        HelpName = "ESTATE_KEY",
    };
    private readonly Option<AdsChoice> ads = new("--ads")
    {
        Description = "all: every ad is watched to its end; none: no ad is had.",
        HelpName = "all|none",
    };
    /// <summary>
    /// Nullable, so that an option left out reads as null and not as 0, a value that Positive
    /// refuses.
    /// </summary>
    private readonly Option<float?> minutes = Positive("--minutes", "M", "Stop after so many minutes of play.");
    private readonly Option<float?> frameTime = Positive("--frame-time", "S", "The length of each frame.");
    private readonly Option<float?> restartEvery = Positive(
        "--restart-every",
        "S",
        "Quit and restart this often. An expedition quit before its scene has ended counts down and plays again at "
            + "the next start, and its countdown and scene take up to 80 s: give it 90 s or more for the whole story."
    );
    private readonly Option<float?> randomInput = Positive(
        "--random-input",
        "MINUTES",
        "Tap, drag and turn the wheel at random for so many minutes before the bot plays."
    );
    private readonly Option<float?> reportEvery = Positive(
        "--report-every",
        "MINUTES",
        "Tell the memory held and the time each frame took this often."
    );
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "Carry on from the save in this folder, and keep it there.",
        HelpName = "DIR",
    };

    public Command Describe()
    {
        var command = new Command("play", "Let a bot play the game with no window.")
        {
            seed,
            until,
            ads,
            minutes,
            frameTime,
            restartEvery,
            randomInput,
            reportEvery,
            dataDir,
        };
        command.SetAction(Run);
        return command;
    }

    private static Option<float?> Positive(string name, string helpName, string description)
    {
        var option = new Option<float?>(name) { Description = description, HelpName = helpName };
        option.Validators.Add(result =>
        {
            // Exactly one value must be given. Writing !(value > 0) refuses NaN along with 0 and
            // -5, where value <= 0 would let NaN through.
            if (result.Tokens is not [var token] || !float.TryParse(token.Value, out var value) || !(value > 0))
                result.AddError($"{name} takes a number above 0.");
        });
        return option;
    }

    private int Run(ParseResult parsed)
    {
        // Until is put in capitals, so fier_tower_1 is handed on as FIER_TOWER_1. A seed left out
        // becomes 0, the default of int.
        var options = new PlayOptions
        {
            Seed = parsed.GetValue(seed),
            Until = parsed.GetValue(until)?.ToUpperInvariant(),
            Ads = parsed.GetValue(ads),
            Minutes = parsed.GetValue(minutes),
            RestartEvery = parsed.GetValue(restartEvery),
            RandomInput = parsed.GetValue(randomInput),
            ReportEvery = parsed.GetValue(reportEvery),
        };
        // Set apart from the other options so that, when none is given, the frame time that
        // PlayOptions starts with stays.
        if (parsed.GetValue(frameTime) is { } seconds)
            options = options with { FrameTime = seconds };

        // Held until the method returns, so it outlives the playthrough that uses it; with no path
        // it is null, which using accepts, and a MemoryFolder takes its place.
        using var disk = parsed.GetValue(dataDir) is { } path ? DiskFolder.Open(path) : null;
        var report = new Playthrough(options, (IDataFolder?)disk ?? new MemoryFolder(), Console.Out).Run();
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        // Both conditions must hold: a run with Reached true and one exception still fails. The
        // report is printed before this, so a failed run shows its figures too.
        return report is { Reached: true, Exceptions: 0 } ? 0 : CommandLine.Failed;
    }
}
