using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Tests.LevelScripting;

/// <summary>What the loopback server does with each request.</summary>
public enum Answer
{
    Picture,
    NotFound,
    Stall,
    Endless,
}

/// <summary>
/// A web server on the loopback address that answers every request the same way. It runs on the thread pool, off
/// the world's thread, and stops when disposed.
/// </summary>
public sealed class IconServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly byte[] body;
    private readonly Answer answer;
    private readonly Task serving;

    public IconServer(Answer answer, byte[] body)
    {
        (this.answer, this.body) = (answer, body);
        listener.Start();
        serving = Serve();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/icon.png";

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        serving.Wait();
        stop.Dispose();
    }

    private async Task Serve()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await listener.AcceptTcpClientAsync(stop.Token).ConfigureAwait(false);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException
                                                  or ObjectDisposedException)
            {
                return;
            }

            // Each answer runs on by itself and ends with its connection; none of them can fail.
            _ = Reply(client);
        }
    }

    private async Task Reply(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var request = new byte[4096];
            await stream.ReadAsync(request, stop.Token).ConfigureAwait(false);
            switch (answer)
            {
                case Answer.Picture:
                    await Send(stream, "200 OK", body, body.Length).ConfigureAwait(false);
                    break;
                case Answer.NotFound:
                    await Send(stream, "404 Not Found", [], 0).ConfigureAwait(false);
                    break;
                case Answer.Stall:
                    var stalled = new TaskCompletionSource();
                    using (stop.Token.Register(() => stalled.TrySetResult()))
                        await stalled.Task.ConfigureAwait(false);

                    break;
                case Answer.Endless:
                    await Send(stream, "200 OK", [], null).ConfigureAwait(false);
                    var chunk = new byte[64 * 1024];
                    for (var sent = 0; sent < 20 << 20; sent += chunk.Length)
                        await stream.WriteAsync(chunk, stop.Token).ConfigureAwait(false);

                    break;
            }
        }
        catch (Exception exception) when (exception is IOException or OperationCanceledException or SocketException
                                              or ObjectDisposedException)
        {
            // The client has gone, or the server is stopping.
        }
    }

    private async Task Send(NetworkStream stream, string status, byte[] content, int? length)
    {
        var header = $"HTTP/1.1 {status}\r\nContent-Type: image/png\r\nConnection: close\r\n"
            + (length is { } n ? $"Content-Length: {n}\r\n" : "") + "\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(header), stop.Token).ConfigureAwait(false);
        await stream.WriteAsync(content, stop.Token).ConfigureAwait(false);
    }
}
