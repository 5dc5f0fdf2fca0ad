/*
 * Declares three command-line options, hangs them on one root command and runs it, so that the
 * value from CommandLine.Run becomes the exit code; the action only reads the parsed values and
 * hands them to Launcher.Play.
 */
using System.CommandLine;
using Thawstead;
using Thawstead.Desktop;
using Thawstead.Desktop.Windowing;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where the save, the preferences and the logs are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Launcher.DefaultDataFolder,
};
var size = new SizeOption();
var development = new Option<bool>("--dev") { Description = "Development mode: cheats, gizmos and more logging." };

var game = new RootCommand("Thawstead: build a camp, and push summer into a frozen valley.")
{
    dataFolder,
    size,
    development,
};
game.SetAction(options =>
    Launcher.Play(options.GetRequiredValue(dataFolder), options.GetValue(size), options.GetValue(development))
);
return CommandLine.Run(game, args);
