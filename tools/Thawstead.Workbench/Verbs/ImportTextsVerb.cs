/*
 * Reads the settings, checks that they name a spreadsheet and at least one sheet, and sees the
 * download through before the command returns. Run turns the expected kinds of failure into a
 * message and an exit code, while Import does the work and steps a world as it waits. Success is
 * reported only if the loader says that every tab was saved.
 */
using System.CommandLine;
using Thawstead.Desktop;
using Thawstead.Engine.Storage;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Foundation.Sheets;

namespace Thawstead.Workbench.Verbs;

/// <summary>Fetches the tabs of the localization spreadsheet into the game's resources.</summary>
public sealed class ImportTextsVerb : IVerb
{
    /// <summary>
    /// This default and the next are relative paths, so they count on the command being run from
    /// the folder that holds src.
    /// </summary>
    private readonly Option<string> settingsFolder = new("--settings")
    {
        Description = $"The folder whose {AppSettings.FileName} names the spreadsheet and its tabs.",
        HelpName = "DIR",
        DefaultValueFactory = _ => "src/Thawstead",
    };
    private readonly Option<string> projectFolder = new("--project")
    {
        Description = "The project whose Resources/Localization receives the tabs.",
        HelpName = "DIR",
        DefaultValueFactory = _ => "src/Thawstead.Content",
    };

    public Command Describe()
    {
        var command = new Command("import-texts", "Fetch the localization sheets.") { settingsFolder, projectFolder };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult options)
    {
        try
        {
            return Import(
                AppSettings.Read(options.GetRequiredValue(settingsFolder)),
                options.GetRequiredValue(projectFolder)
            );
        }
        catch (Exception exception)
            when (exception is InvalidDataException or ArgumentException || exception.IsFileFailure)
        {
            return CommandLine.Fail(exception.Message);
        }
    }

    private static int Import(AppSettings settings, string project)
    {
        var document = new Spreadsheet(settings.SpreadsheetAddress, settings.LocalizationDocumentId);
        if (!document.IsConfigured || settings.LocalizationSheets.Count == 0)
            return CommandLine.Fail(
                $"Set SpreadsheetAddress, LocalizationDocumentId and LocalizationSheets in {AppSettings.FileName}."
            );

        using var world = new World();
        new Complaints().Watch(world);
        var import = new LocalizationLoader(document, settings.LocalizationSheets).DownloadAndSaveAllSheetsAsync(
            project
        );
        // Polling instead of blocking on the task lets the world go on being stepped while the
        // download is pending; the sleep matches the step's 0.01 s and spares the processor.
        while (!import.IsCompleted)
        {
            Thread.Sleep(10);
            world.Step(0.01f);
        }
        // The task is complete here, so this does not block; if it failed, its own exception is
        // thrown, unwrapped, and can match the filter in Run.
        if (!import.GetAwaiter().GetResult())
            return CommandLine.Fail("Not every tab arrived; the files of those that did not are unchanged.");
        Console.WriteLine($"Tabs imported: {settings.LocalizationSheets.Count}");
        return 0;
    }
}
