using System.Net;
using System.Net.Http.Headers;
using StbImageSharp;

namespace Quorvane.Game.Environment;

/// <summary>
/// Fetches PNG and JPEG pictures over http and https, within a time, a number of bytes and a size in pixels. The
/// download and the decoding go on where the bytes arrive, off the world's thread; an awaiting component takes the
/// picture back through the world's own context, inside a step.
/// </summary>
public sealed class WebPictureSource : IPictureSource, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    public const int DefaultMaxBytes = 2 << 20;

    /// <summary>
    /// The widest and tallest picture taken, in pixels. The largest stamp is 174 pixels wide, and icons come at up to
    /// about 900; a larger picture would only cost time and memory to decode.
    /// </summary>
    public const int MaxSide = 1024;

    /// <summary>Redirects followed from the first address, so that a loop ends.</summary>
    public const int MaxRedirects = 5;

    private readonly HttpClient client;
    private readonly TimeSpan timeout;
    private readonly int maxBytes;

    public WebPictureSource()
        : this(DefaultTimeout, DefaultMaxBytes) { }

    public WebPictureSource(TimeSpan timeout, int maxBytes)
    {
        (this.timeout, this.maxBytes) = (timeout, maxBytes);
        // Redirects are followed here, each address checked, rather than by the client; the whole fetch is timed
        // below, headers and body together.
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        client.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("image/png"));
        client.DefaultRequestHeaders.Accept.Add(new MediaTypeWithQualityHeaderValue("image/jpeg"));
    }

    public async Task<Picture> Fetch(string address, CancellationToken cancellationToken)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !IsWeb(uri))
            throw new PictureUnavailableException($"Not a web address: \"{address}\".");

        using var timed = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        timed.CancelAfter(timeout);
        try
        {
            // Not resuming on the world's thread: the bytes are read and decoded where they arrive.
            return Decode(uri, await Download(uri, timed.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            throw new PictureUnavailableException($"No answer from {uri} within {timeout.TotalSeconds} s.");
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            // A refused connection, or an answer cut short.
            throw new PictureUnavailableException($"{uri}: {exception.Message}", exception);
        }
    }

    public void Dispose() => client.Dispose();

    private static bool IsWeb(Uri uri) => uri.Scheme is "http" or "https";

    private async Task<byte[]> Download(Uri uri, CancellationToken cancellationToken)
    {
        var current = uri;
        for (var redirects = 0; ; redirects++)
        {
            using var response = await client
                .GetAsync(current, HttpCompletionOption.ResponseHeadersRead, cancellationToken).ConfigureAwait(false);
            if (IsRedirect(response.StatusCode))
            {
                if (redirects == MaxRedirects)
                    throw new PictureUnavailableException($"{uri}: more than {MaxRedirects} redirects.");

                current = Next(uri, current, response.Headers.Location);
                continue;
            }

            if (!response.IsSuccessStatusCode)
            {
                throw new PictureUnavailableException(
                    $"{uri}: HTTP/1.1 {(int)response.StatusCode} {response.ReasonPhrase}");
            }

            if (response.Content.Headers.ContentLength > maxBytes)
                throw TooBig(uri);

            return await Read(uri, response.Content, cancellationToken).ConfigureAwait(false);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently
        or HttpStatusCode.Found or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect
        or HttpStatusCode.PermanentRedirect;

    /// <summary>Where a redirect leads, if it leads to a web address.</summary>
    private static Uri Next(Uri first, Uri current, Uri? location)
    {
        if (location is null || !Uri.TryCreate(current, location, out var next))
            throw new PictureUnavailableException($"{first}: redirected to no address that can be read.");

        return IsWeb(next)
            ? next
            : throw new PictureUnavailableException($"{first}: redirected to {next}, which is not a web address.");
    }

    private async Task<byte[]> Read(Uri uri, HttpContent content, CancellationToken cancellationToken)
    {
        await using var body = await content.ReadAsStreamAsync(cancellationToken).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await body.ReadAsync(buffer, cancellationToken).ConfigureAwait(false)) > 0;)
        {
            if (kept.Length + read > maxBytes)
                throw TooBig(uri);

            kept.Write(buffer, 0, read);
        }

        return kept.ToArray();
    }

    private PictureUnavailableException TooBig(Uri uri) =>
        new($"{uri} sent more than {maxBytes} bytes, more than a picture of this kind needs.");

    /// <summary>Reads the size first, and decodes only a PNG or JPEG picture of a size that a stamp can use.</summary>
    private static Picture Decode(Uri uri, byte[] bytes)
    {
        var isPng = bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..];
        var isJpeg = bytes is [0xFF, 0xD8, 0xFF, ..];
        using var stream = new MemoryStream(bytes, writable: false);
        if (!(isPng || isJpeg) || ImageInfo.FromStream(stream) is not { } info)
            throw new PictureUnavailableException($"{uri} sent no PNG or JPEG picture.");

        if (info.Width > MaxSide || info.Height > MaxSide)
        {
            throw new PictureUnavailableException(
                $"{uri} sent a picture of {info.Width} x {info.Height}, more than {MaxSide} x {MaxSide}.");
        }

        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (InvalidOperationException exception)
        {
            // A picture whose header reads well and whose pixels do not; the decoder's reason is no text to show.
            throw new PictureUnavailableException($"{uri} sent a picture that can't be read.", exception);
        }

        return ToPicture(image);
    }

    /// <summary>The decoder gives the top row first; a picture keeps the bottom one first.</summary>
    private static Picture ToPicture(ImageResult image)
    {
        var (width, height, data) = (image.Width, image.Height, image.Data);
        var pixels = new Pixel[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = ((height - 1 - y) * width + x) * 4;
                pixels[y * width + x] = new Pixel(data[at], data[at + 1], data[at + 2], data[at + 3]);
            }
        }

        return new Picture(width, height, pixels);
    }
}
