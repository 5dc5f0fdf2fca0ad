using System.Text.Json;
using Thawstead.Engine.Storage;

namespace Thawstead.Game.Foundation.Settings;

/// <summary>Addresses, ids and keys from <c>appsettings.json</c> beside the program; all empty by default.</summary>
public sealed record AppSettings
{
    public const string FileName = "appsettings.json";

    /// <summary>The spreadsheet service's document address, to which a document id is appended.</summary>
    public string SpreadsheetAddress { get; init; } = "";

    /// <summary>When set, the balance is downloaded at every start.</summary>
    public string BalanceDocumentId { get; init; } = "";

    public string LocalizationDocumentId { get; init; } = "";

    public IReadOnlyList<string> LocalizationSheets { get; init; } = [];

    public string FileServerAddress { get; init; } = "";

    public string AnalyticsKey { get; init; } = "";

    /// <summary>The game's store page, which a player who gives five stars is sent to.</summary>
    public string StoreLink { get; init; } = "";

    /// <summary>The game's page in the other store, kept beside it.</summary>
    public string OtherStoreLink { get; init; } = "";

    /// <summary>Reads the file in a folder; without one, every setting is empty.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read; the message is one line.</exception>
    public static AppSettings Read(string folder)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
            return new();
        try
        {
            var options = new JsonSerializerOptions
            {
                PropertyNameCaseInsensitive = true,
                RespectNullableAnnotations = true,
                ReadCommentHandling = JsonCommentHandling.Skip,
            };
            return JsonSerializer.Deserialize<AppSettings>(File.ReadAllText(path), options) ?? new();
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure)
        {
            throw new InvalidDataException($"'{path}' cannot be read: {exception.Message}", exception);
        }
    }
}
