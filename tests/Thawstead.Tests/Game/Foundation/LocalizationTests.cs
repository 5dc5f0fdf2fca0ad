/*
 * Checks the way from a device's language tag to a language, from a key to its text, from a
 * language code to its number format, and from remote sheets to files in the project. The first
 * two spawn LocalizationStrings in a TestWorld. The import test runs the command itself against a
 * local server and a temporary folder, and judges it by the exit code and the files left behind.
 */
using System.CommandLine;
using System.Text.Json;
using Thawstead.Content.Scenes;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Workbench.Verbs;

namespace Thawstead.Tests.Game.Foundation;

/// <summary>Choosing a language, finding a text, and importing the sheets.</summary>
public sealed class LocalizationTests
{
    /// <summary>
    /// Spanish ignores the region, while Portuguese has one language for each of its two regions. A
    /// tag without a shipped language, or one that names none, gives English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "German")]
    [InlineData("ru-RU", "Russian")]
    [InlineData("es-419", "Spanish (Latin Americas)")]
    [InlineData("es-ES", "Spanish (Latin Americas)")]
    [InlineData("pt-BR", "Portuguese (Brazil)")]
    [InlineData("pt-PT", "Portuguese (Portugal)")]
    [InlineData("zh-TW", "Chinese (Traditional)")]
    [InlineData("fr-FR", "English")]
    [InlineData("C", "English")]
    public void TheDeviceChoosesTheFirstLanguage(string tag, string language)
    {
        using var test = new TestWorld();
        test.World.Spawn(BootScene.Localization(new DeviceLocale(tag)));

        Assert.Equal(language, LocalizationStrings.Instance.CurrentLanguage);
    }

    [Fact]
    public void ATextFallsBackToEnglishAndThenToItsKey()
    {
        using var test = new TestWorld();
        const string header = ",Key,,,English,French\n";
        // A later sheet overrides an earlier one, so "a" reads "neuf". "b" has no French and falls
        // back to its quoted English, comma included. The last sheet lacks the leading empty
        // column and adds nothing, so "x" answers with its key and not with "y".
        var texts = new TextTable(
            header + ",a,,,old,vieux\n,b,,,\"b, c\",\n,empty,,,,",
            header + ",a,,,new,neuf",
            "Key,English\nx,y"
        );
        var strings = test.Spawn(new LocalizationStrings { Texts = texts });
        var changes = 0;
        LocalizationStrings.OnLocalizationChanged += () => changes++;

        strings.SetLanguage("French");
        // An unknown language leaves French in place and raises no event, hence the single change
        // counted below.
        strings.SetLanguage("Klingon");

        Assert.Equal(
            ["neuf", "b, c", "empty", "x"],
            new[] { "a", "b", "empty", "x" }.Select(strings.GetLocalizedString)
        );
        Assert.Equal(1, changes);
    }

    // Every shipped language, one the game does not ship, and none.
    [Theory]
    [InlineData("en", "1234.5")]
    [InlineData("de", "1234,5")]
    [InlineData("pt-br", "1234,5")]
    [InlineData("es", "1234,5")]
    [InlineData("ru", "1234,5")]
    [InlineData("fr", "1234.5")]
    [InlineData("", "1234.5")]
    [InlineData(null, "1234.5")]
    public void ALanguageWritesNumbersByItsOwnCode(string? code, string reads) =>
        Assert.Equal(reads, 1234.5f.ToString(NumberFormats.Of(code)));

    /// <summary>
    /// A tab that fails to arrive keeps its old file, while the other is still written. A tab name
    /// that leads out of the folder stops the import before the first file is written.
    /// </summary>
    [Theory]
    [InlineData("2", 0, "new", "new")]
    [InlineData("404", 1, "new", "old")]
    [InlineData("../2", 1, null, "old")]
    public void TheImportWritesOnlyWhatArrivedAndOnlyInItsFolder(
        string secondTab,
        int exitCode,
        string? first,
        string second
    )
    {
        using var project = new TemporaryFolder();
        // The address requested ends with the tab's id, which is how the tab "404" gets its
        // refusal.
        using var server = new LoopbackServer(target => target.EndsWith("404") ? (404, "gone") : (200, "new"));
        var settings = new AppSettings
        {
            SpreadsheetAddress = server.Address,
            LocalizationDocumentId = "id",
            LocalizationSheets = ["1", secondTab],
        };
        File.WriteAllText(project[AppSettings.FileName], JsonSerializer.Serialize(settings));
        Directory.CreateDirectory(project["Resources/Localization"]);
        var (firstFile, secondFile) = (
            project["Resources/Localization/1.txt"],
            project[$"Resources/Localization/{secondTab}.txt"]
        );
        // Gives the second file a content to lose, so an unwanted overwrite shows, even outside
        // the folder.
        File.WriteAllText(secondFile, "old");

        var command = new ImportTextsVerb()
            .Describe()
            .Parse(["--settings", project.Location, "--project", project.Location]);

        Assert.Equal(exitCode, command.Invoke());
        Assert.Equal(first, File.Exists(firstFile) ? File.ReadAllText(firstFile) : null);
        Assert.Equal(second, File.ReadAllText(secondFile));
    }
}
