using System.Text;

namespace Thawstead.Game.Economy.Balancing;

/// <summary>Gives the balance from its text resource, or without one from the online spreadsheet.</summary>
public sealed class BalanceSheetLoader(BalanceSheetSettings sheetSettings)
{
    public string? TextAsset { get; init; }

    /// <summary>Whether a download is also left in the data folder, for a developer to ship.</summary>
    public bool KeepsCopy { get; init; }

    /// <summary>None when the download gave no text.</summary>
    public async Task<Balance?> Load(string sheetName)
    {
        if (TextAsset is not null)
            return new Balance(TextAsset);
        if (await sheetSettings.Document.Download(sheetName) is not { Length: > 0 } text)
            return null;
        if (KeepsCopy)
            Guard.Run(() => World.Current.Storage.Folder.Write("balance.csv", Encoding.UTF8.GetBytes(text)));
        return new Balance(text);
    }
}
