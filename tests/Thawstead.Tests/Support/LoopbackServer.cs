/*
 * Serves scripted HTTP answers to tests from one background thread. The constructor starts
 * listening, publishes the address and starts the thread, which handles connections one after
 * another. Dispose closes the listener, which ends the blocked accept, and then the connections
 * collected so far.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Thawstead.Tests.Support;

/// <summary>A real HTTP server on loopback. It answers each request by its target, or with no answer keeps it waiting.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the real number is known only once the listener
    /// has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(Func<string, (int Status, string Body)?> answer)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        new Thread(() => Serve(answer)) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    private void Serve(Func<string, (int Status, string Body)?> answer)
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                clients.Add(client);
                var reader = new StreamReader(client.GetStream());
                var target = reader.ReadLine()?.Split(' ')[1] ?? "";
                // Reads past the headers up to the blank line that ends them.
                while (reader.ReadLine() is { Length: > 0 }) { }
                // A null answer leaves the connection open and silent until Dispose, while the
                // loop goes on to the next client.
                if (answer(target) is not var (status, body))
                    continue;
                // The length counts bytes, not characters, so a body outside ASCII still arrives
                // whole.
                var head = $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n";
                client.GetStream().Write(Encoding.UTF8.GetBytes(head + body));
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over and has closed the listener.
        }
    }
}
