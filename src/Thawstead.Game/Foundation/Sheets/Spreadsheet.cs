namespace Thawstead.Game.Foundation.Sheets;

/// <summary>A document of the online spreadsheet service, whose tabs can be fetched as CSV.</summary>
public sealed record Spreadsheet(string Address, string DocumentId)
{
    private const int LargestTab = 8 << 20;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(8);

    public bool IsConfigured => Address != "" && DocumentId != "";

    /// <summary>The tab's text; none, and an error in the log, when it cannot be had.</summary>
    public async Task<string?> Download(string tabId)
    {
        Log.Info($"Downloading the tab {tabId}");
        var export = $"export?format=csv&gid={Uri.EscapeDataString(tabId)}";
        try
        {
            using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LargestTab };
            using var response = await client.GetAsync($"{Address}{Uri.EscapeDataString(DocumentId)}/{export}");
            if (response.IsSuccessStatusCode)
                return await response.Content.ReadAsStringAsync();
            Log.Error($"{export}: HTTP Error: {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or TaskCanceledException
                        or InvalidOperationException
                        or NotSupportedException
                        or UriFormatException
            )
        {
            Log.Error($"{export}: Error: {exception.Message}");
        }
        return null;
    }

    // The document id opens the document to whoever reads it, so it stays out of logs.
    public override string ToString() => Address;
}
