using System.Net.Http.Headers;

namespace Quorvane.Game.Environment;

/// <summary>
/// Fetches PNG pictures over http and https, within a time and a size. Only the wait for the bytes leaves the world's
/// thread; the rest goes on there.
/// </summary>
public sealed class WebPictureSource : IPictureSource, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    public const int DefaultMaxBytes = 2 << 20;

    private readonly HttpClient client;
    private readonly TimeSpan timeout;
    private readonly int maxBytes;

    public WebPictureSource()
        : this(DefaultTimeout, DefaultMaxBytes) { }

    public WebPictureSource(TimeSpan timeout, int maxBytes)
    {
        (this.timeout, this.maxBytes) = (timeout, maxBytes);
        // The whole fetch is timed below, headers and body together.
        client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
        client.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("image/png"));
    }

    public async Task<Picture> Fetch(string address, CancellationToken cancellationToken)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new PictureUnavailableException($"Not a web address: \"{address}\".");

        using var timed = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        timed.CancelAfter(timeout);
        byte[] bytes;
        try
        {
            bytes = await Download(uri, timed.Token);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            throw new PictureUnavailableException($"No answer from {uri} within {timeout.TotalSeconds} s.");
        }
        catch (HttpRequestException exception)
        {
            throw new PictureUnavailableException($"{uri}: {exception.Message}", exception);
        }

        try
        {
            return Png.Decode(bytes);
        }
        catch (InvalidDataException exception)
        {
            throw new PictureUnavailableException($"{uri} sent no picture that can be read: {exception.Message}",
                exception);
        }
    }

    public void Dispose() => client.Dispose();

    private async Task<byte[]> Download(Uri uri, CancellationToken cancellationToken)
    {
        using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cancellationToken);
        if (!response.IsSuccessStatusCode)
        {
            throw new PictureUnavailableException(
                $"{uri}: HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
        }

        if (response.Content.Headers.ContentLength > maxBytes)
            throw TooBig(uri);

        await using var body = await response.Content.ReadAsStreamAsync(cancellationToken);
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await body.ReadAsync(buffer, cancellationToken)) > 0;)
        {
            if (kept.Length + read > maxBytes)
                throw TooBig(uri);

            kept.Write(buffer, 0, read);
        }

        return kept.ToArray();
    }

    private PictureUnavailableException TooBig(Uri uri) =>
        new($"{uri} sent more than {maxBytes} bytes, more than a picture of this kind needs.");
}
