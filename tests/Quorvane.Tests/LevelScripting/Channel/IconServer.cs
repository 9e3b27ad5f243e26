using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Tests.LevelScripting.Channel;

/// <summary>What the loopback server does with each request.</summary>
public enum Answer
{
    Picture,
    NotFound,
    Stall,
    Endless,

    /// <summary>Sends the headers and the body at a byte a tenth of a second.</summary>
    Slow,

    /// <summary>Promises more of the body than it sends, then hangs up.</summary>
    Truncated,

    /// <summary>Sends the client on to the location given.</summary>
    Redirect,

    /// <summary>Promises a body of 3 MB, and sends the small one it has.</summary>
    Boastful,

    /// <summary>Sends the body without saying how long it is, and hangs up.</summary>
    Unmeasured,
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
    private int connections;
    private string request = "";

    public IconServer(Answer answer, byte[] body, string location = "")
    {
        (this.answer, this.body, Location) = (answer, body, location);
        listener.Start();
        serving = Serve();
    }

    public string Address => $"http://127.0.0.1:{Port}/icon.png";

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    /// <summary>Where a redirect sends the client; it may be changed once the server runs.</summary>
    public string Location { get; set; }

    /// <summary>The last request's line and headers.</summary>
    public string Request => Volatile.Read(ref request);

    /// <summary>How many connections have been made to it.</summary>
    public int Connections => Volatile.Read(ref connections);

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

            Interlocked.Increment(ref connections);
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
            var read = await stream.ReadAsync(request, stop.Token).ConfigureAwait(false);
            Volatile.Write(ref this.request, Encoding.ASCII.GetString(request, 0, read));
            switch (answer)
            {
                case Answer.Picture:
                    await Send(stream, "200 OK", body, body.Length).ConfigureAwait(false);
                    break;
                case Answer.NotFound:
                    await Send(stream, "404 Not Found", [], 0).ConfigureAwait(false);
                    break;
                case Answer.Redirect:
                    await Send(stream, "302 Found", [], 0, $"Location: {Location}\r\n").ConfigureAwait(false);
                    break;
                case Answer.Truncated:
                    await Send(stream, "200 OK", body, body.Length * 2).ConfigureAwait(false);
                    break;
                case Answer.Unmeasured:
                    await Send(stream, "200 OK", body, null).ConfigureAwait(false);
                    break;
                case Answer.Boastful:
                    await Send(stream, "200 OK", body, 3 << 20).ConfigureAwait(false);
                    break;
                case Answer.Stall:
                    var stalled = new TaskCompletionSource();
                    using (stop.Token.Register(() => stalled.TrySetResult()))
                        await stalled.Task.ConfigureAwait(false);

                    break;
                case Answer.Slow:
                    await Send(stream, "200 OK", [], body.Length).ConfigureAwait(false);
                    using (var tick = new PeriodicTimer(TimeSpan.FromSeconds(0.1)))
                    {
                        foreach (var b in body)
                        {
                            await stream.WriteAsync(new[] { b }, stop.Token).ConfigureAwait(false);
                            await tick.WaitForNextTickAsync(stop.Token).ConfigureAwait(false);
                        }
                    }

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

    private async Task Send(NetworkStream stream, string status, byte[] content, int? length, string more = "")
    {
        var header = $"HTTP/1.1 {status}\r\nContent-Type: image/png\r\nConnection: close\r\n{more}"
            + (length is { } n ? $"Content-Length: {n}\r\n" : "") + "\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(header), stop.Token).ConfigureAwait(false);
        await stream.WriteAsync(content, stop.Token).ConfigureAwait(false);
    }
}
