/*
 * Serves a tiny HTTP file store to the tests over a raw TCP listener. The constructor starts a
 * background thread that takes one connection at a time, reads one request, answers it and closes.
 * Uploads, the list and downloads all work on one dictionary of saves, which the test thread may
 * read meanwhile. Disposing closes the listener, and that ends the thread's loop.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;

namespace Thawstead.Tests.Game.Services.Developer;

/// <summary>A developers' file server on loopback: it keeps uploaded saves in memory, lists and serves them.</summary>
public sealed class FileServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port. The real number is known only after Start, so
    /// Address is built after that call.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Filled by the serving thread and emptied of open sockets by Dispose on the test's thread,
    /// hence a concurrent collection.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> clients = [];
    private readonly ConcurrentDictionary<string, byte[]> saves = new();

    public FileServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public IReadOnlyDictionary<string, byte[]> Saves => saves;

    public void Dispose()
    {
        // Closing the listener makes the waiting accept throw, which Serve catches as its end.
        // Closing the clients likewise breaks off a read still under way.
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                clients.Add(client);
                var stream = client.GetStream();
                var (method, target, body) = ReadRequest(stream);
                var (status, answer) = Answer(method, target, body);
                // The length and "Connection: close" tell the client where the answer ends and
                // that the socket will not be used again.
                var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {answer.Length}\r\nConnection: close\r\n\r\n";
                stream.Write([.. Encoding.ASCII.GetBytes(head), .. answer]);
                client.Close();
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over and has closed the listener.
        }
    }

    private (int Status, byte[] Body) Answer(string method, string target, byte[] body)
    {
        if (method == "POST" && target == "/upload" && FilePart(body) is { } file)
        {
            // Only the serving thread adds saves and none is removed, so counting up gives fresh
            // ids: "camp 1", then "camp 2".
            var id = $"camp {saves.Count + 1}";
            saves[id] = file;
            return (200, "{}"u8.ToArray());
        }
        if (method == "GET" && target == "/list_files")
        {
            var list = saves.Keys.Order().Select(id => new { id, title = $"{id} ({saves[id].Length} bytes)" });
            return (200, JsonSerializer.SerializeToUtf8Bytes(list));
        }
        const string download = "/download/";
        if (method == "GET" && target.StartsWith(download, StringComparison.Ordinal))
        {
            // Ids hold a space, which arrives escaped in the path: "camp%201" becomes "camp 1"
            // before the lookup.
            var id = Uri.UnescapeDataString(target[download.Length..]);
            return saves.TryGetValue(id, out var save) ? (200, save) : (404, []);
        }
        return (400, []);
    }

    private static (string Method, string Target, byte[] Body) ReadRequest(Stream stream)
    {
        var head = new List<byte>();
        // Reads byte by byte so as to stop right at the blank line. A larger read could swallow
        // the start of the body.
        while (!head.EndsWith("\r\n\r\n"u8))
            head.Add((byte)stream.ReadByte());
        var lines = Encoding.ASCII.GetString([.. head]).Split("\r\n");
        // Splitting at the first colon only keeps the rest of the value whole. A request with no
        // Content-Length gives 0 and so an empty body.
        var length = lines
            .Select(line => line.Split(':', 2))
            .Where(pair => pair[0].Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            .Select(pair => int.Parse(pair[1].Trim()))
            .FirstOrDefault();
        var body = new byte[length];
        stream.ReadExactly(body);
        var request = lines[0].Split(' ');
        return (request[0], request[1], body);
    }

    /// <summary>The content of the form's field named "file".</summary>
    private static byte[]? FilePart(byte[] body)
    {
        // Latin-1 maps each byte to one character and back, so the form can be searched as text
        // without changing the file's bytes.
        var text = Encoding.Latin1.GetString(body);
        // The body opens with the boundary line, leading dashes included, so it is taken from
        // there and not from the request's headers.
        var boundary = text[..text.IndexOf("\r\n", StringComparison.Ordinal)];
        foreach (var part in text.Split(boundary))
        {
            var split = part.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (
                split < 0
                || !(
                    part[..split].Contains("name=file;", StringComparison.Ordinal)
                    || part[..split].Contains("name=\"file\"", StringComparison.Ordinal)
                )
            )
                continue;
            // Skips the four characters of the blank line after the part's headers and drops the
            // line break that precedes the next boundary.
            return Encoding.Latin1.GetBytes(part[(split + 4)..^2]);
        }
        return null;
    }
}

internal static class ByteListExtensions
{
    /// <summary>
    /// The count is checked first because slicing a tail off a shorter list would throw.
    /// </summary>
    public static bool EndsWith(this List<byte> bytes, ReadOnlySpan<byte> tail) =>
        bytes.Count >= tail.Length
        && System.Runtime.InteropServices.CollectionsMarshal.AsSpan(bytes)[^tail.Length..].SequenceEqual(tail);
}
