using System.Net;
using System.Net.Sockets;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// Serves one PNG picture on the loopback address for as long as its room lasts, so that a greeting can fetch a
/// channel's icon over the web with no network. It answers off the world's thread and touches nothing of the world.
/// </summary>
public sealed class LoopbackIcon(byte[] png) : Component
{
    private HttpListener? listener;
    private int served;

    /// <summary>Where the picture is, once the room has started.</summary>
    public string Address { get; private set; } = "";

    /// <summary>How many times the picture has been sent.</summary>
    public int Served => Volatile.Read(ref served);

    protected override void OnCreate()
    {
        var port = FreePort();
        listener = new HttpListener();
        Address = $"http://127.0.0.1:{port}/icon.png";
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        _ = Task.Run(() => Serve(listener));
    }

    protected override void OnDestroy()
    {
        listener?.Close();
        listener = null;
    }

    private async Task Serve(HttpListener server)
    {
        while (server.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await server.GetContextAsync().ConfigureAwait(false);
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException
                                                  or InvalidOperationException)
            {
                return;
            }

            try
            {
                using var response = context.Response;
                response.ContentType = "image/png";
                response.ContentLength64 = png.Length;
                await response.OutputStream.WriteAsync(png).ConfigureAwait(false);
                Interlocked.Increment(ref served);
            }
            catch (Exception exception) when (exception is HttpListenerException or IOException
                                                  or ObjectDisposedException)
            {
                // The client went away, or the room is closing.
            }
        }
    }

    /// <summary>A port that nothing listens on now; the listener takes it at once.</summary>
    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
