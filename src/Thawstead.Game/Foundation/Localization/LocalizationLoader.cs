using System.Text;
using Thawstead.Engine.Storage;
using Thawstead.Game.Foundation.Sheets;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>The developers' import of the localization spreadsheet: one file of texts for each of its tabs.</summary>
public sealed class LocalizationLoader(Spreadsheet document, IReadOnlyList<string> sheets)
{
    /// <summary>Answers whether every tab arrived. One that did not leaves its file as it was.</summary>
    /// <exception cref="ArgumentException">A tab id is no plain file name.</exception>
    public async Task<bool> DownloadAndSaveAllSheetsAsync(string projectFolder)
    {
        if (sheets.FirstOrDefault(sheet => !IsPlainName(sheet)) is { } unfit)
            throw new ArgumentException($"The tab id '{unfit}' may hold only letters, digits, '-' and '_'.");

        var texts = await DownloadAllSheetsAsync();
        var folder = Directory.CreateDirectory(Path.Combine(projectFolder, "Resources", "Localization")).FullName;
        foreach (var (sheet, text) in sheets.Zip(texts))
        {
            if (text is not null)
                AtomicFile.Write(Path.Combine(folder, $"{sheet}.txt"), Encoding.UTF8.GetBytes(text));
        }
        return !texts.Contains(null);
    }

    public Task<string?[]> DownloadAllSheetsAsync() => Task.WhenAll(sheets.Select(DownloadFile));

    public Task<string?> DownloadFile(string sheetName) => document.Download(sheetName);

    private static bool IsPlainName(string? sheet) =>
        sheet is { Length: > 0 } && sheet.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
}
