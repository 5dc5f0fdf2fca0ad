/*
 * Runs the shot scripts that match a topic, one after another, through a single shell and
 * photographer. Describe ties the options to Run, which picks the scripts, prepares the folder and
 * turns the count of exceptions into the exit code.
 */
using System.CommandLine;
using Thawstead.Desktop;
using Thawstead.Desktop.Windowing;
using Thawstead.Workbench.Shots;

namespace Thawstead.Workbench.Verbs;

/// <summary>Runs every shot script.</summary>
public sealed class ShotsVerb : IVerb
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly SizeOption size = new();
    private readonly LanguageOption language = new();
    private readonly Option<string> only = new("--only")
    {
        Description = "One topic, such as camp or window.",
        HelpName = "TOPIC",
    };

    public Command Describe()
    {
        var command = new Command("shots", "Photograph the camp, the windows and the scenes.")
        {
            folder,
            size,
            language,
            only,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        var topic = options.GetValue(only) ?? "";
        // The topic is compared with the start of each script's type name, ignoring case: camp
        // would pick a type called CampShots.
        var scripts = Catalogue
            .Of<IShotScript>()
            .FindAll(script => script.GetType().Name.StartsWith(topic, StringComparison.OrdinalIgnoreCase));
        // Checked before the folder and the shell are created, so a wrong topic leaves nothing
        // behind.
        if (scripts.Count == 0)
            return CommandLine.Fail($"There are no shots of '{topic}'.");

        var destination = options.GetRequiredValue(folder);
        destination.Create();
        using var shell = new DesktopShell("Thawstead: shots", options.GetValue(size) ?? WindowSize.Default);
        // One count is shared by all the scripts, so a single exception recorded in it makes the
        // whole run report failure.
        var complaints = new Complaints();
        var photographer = new Photographer(shell, destination, options.GetValue(language), complaints);
        foreach (var script in scripts)
            script.Shoot(photographer);
        return complaints.Exceptions == 0 ? 0 : CommandLine.Failed;
    }
}
