using System.Net.Http.Headers;
using System.Text.Json;
using Thawstead.Engine.Storage;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Settings;

namespace Thawstead.Game.Services.Developer;

/// <summary>Moves the save between this device and the developers' file server, so that any camp can be picked up anywhere.</summary>
public sealed class UploadTestData(World world, AppSettings settings)
{
    public const string SaveFileName = "save.json";

    /// <summary>A save is a few hundred kilobytes at most; anything much larger is not one.</summary>
    public const int LargestSave = 4 << 20;

    /// <summary>Rows beyond this would stall the panel while they are made, and nobody reads them.</summary>
    public const int MostFiles = 200;

    private static readonly JsonSerializerOptions ListOptions = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Whether a download replaced the save; from then on this launch writes none, and a restart loads it.</summary>
    public bool IsDownloaded { get; private set; }

    /// <summary>What went wrong with the last list or download, or what of it was left out; none when all went well.</summary>
    public string? Problem { get; private set; }

    private string BaseAddress => settings.FileServerAddress.TrimEnd('/');

    private KeyValueStore Save => world.Storage.Save;

    private string SavePath =>
        world.Storage.Folder is DiskFolder disk ? Path.Combine(disk.Location, SaveFileName) : SaveFileName;

    /// <summary>Sends the save as the disk holds it now; true when the server took it.</summary>
    public async Task<bool> SendFile()
    {
        var folder = world.Storage.Folder;
        if (!folder.Exists(SaveFileName))
        {
            Log.Error("Save file not found.");
            return false;
        }
        using var form = new MultipartFormDataContent();
        var file = new ByteArrayContent(folder.Read(SaveFileName));
        file.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        form.Add(file, "file", SaveFileName);
        var failure = await Request(
            "/upload",
            async client =>
            {
                using var response = await client.PostAsync(Address("/upload"), form);
                return Failure(response);
            }
        );
        // A failed upload harms nothing here, so it is an ordinary line.
        Log.Info(failure ?? "File successfully uploaded.");
        return failure is null;
    }

    /// <summary>The server's list, or none when it cannot be had.</summary>
    public async Task<UploadFileData[]?> GetFiles()
    {
        Problem = null;
        UploadFileData[]? files = null;
        var failure = await Request(
            "/list_files",
            async client =>
            {
                using var response = await client.GetAsync(Address("/list_files"));
                if (Failure(response) is { } status)
                    return status;
                var text = await response.Content.ReadAsStringAsync();
                files = JsonSerializer.Deserialize<UploadFileData[]>(text, ListOptions);
                return files is null ? "The list of saves is not a list." : null;
            }
        );
        if (failure is not null)
        {
            Fail(failure);
            return null;
        }
        if (files!.Length <= MostFiles)
            return files;
        Problem = $"The server lists {files.Length} saves; only the first {MostFiles} are shown.";
        Log.Warning(Problem);
        return files[..MostFiles];
    }

    /// <summary>Puts a save of the server in place for the next launch; true when it was written.</summary>
    public async Task<bool> DownloadFile(string fileId)
    {
        Problem = null;
        // These would be read as steps within the path, and ask for another address than a save's.
        if (fileId is "" or "." or "..")
            return Fail($"'{fileId}' names no save on the server.");
        var path = "/download/" + Uri.EscapeDataString(fileId);
        byte[]? content = null;
        var failure = await Request(
            path,
            async client =>
            {
                using var response = await client.GetAsync(Address(path));
                if (Failure(response) is { } status)
                    return status;
                content = await response.Content.ReadAsByteArrayAsync();
                return null;
            }
        );
        if (failure is not null)
            return Fail(failure);
        if (KeyValueStore.Read(content) is not { } camp || !CampSave.IsCamp(camp))
            return Fail($"What arrived from {path} is not a camp of this game.");
        string? keptName;
        try
        {
            // The store keeps the old camp aside and as the backup, and writes nothing more this launch.
            keptName = Save.TryImport(content!);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            return Fail($"Failed to save the file. Error: {exception.Message}");
        }
        if (keptName is null)
            return Fail("The save is damaged and could not be set aside, so it is not written over.");
        IsDownloaded = true;
        Log.Info($"File successfully downloaded and saved to {SavePath}.");
        Log.Info($"The camp it replaced is kept as {keptName}.");
        return true;
    }

    private string Address(string path) => BaseAddress + path;

    private bool Fail(string problem)
    {
        Problem = problem;
        Log.Error(problem);
        return false;
    }

    private static string? Failure(HttpResponseMessage response) =>
        response.IsSuccessStatusCode ? null : $"HTTP Error: {(int)response.StatusCode} {response.ReasonPhrase}";

    /// <summary>Runs one exchange and gives its failure as one line, or none when it went through.</summary>
    private async Task<string?> Request(string path, Func<HttpClient, Task<string?>> exchange)
    {
        if (BaseAddress == "")
            return $"{path}: the file server's address is not set.";
        try
        {
            using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LargestSave };
            return await exchange(client) is { } failure ? $"{path}: {failure}" : null;
        }
        catch (Exception exception)
            when (exception
                    is HttpRequestException
                        or TaskCanceledException
                        or InvalidOperationException
                        or NotSupportedException
                        or UriFormatException
                        or JsonException
            )
        {
            return $"{path}: Error: {exception.Message}";
        }
    }
}
