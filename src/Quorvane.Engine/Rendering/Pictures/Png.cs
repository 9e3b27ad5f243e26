/*
 * Turns PNG bytes into a Picture and back. On the way in, Decode walks the chunks, keeps the
 * header, palette and transparency, joins the compressed pieces, and at the end chunk hands them
 * all to Unpack. Unpack inflates the rows, undoes their filters one by one and has PixelAt turn
 * their samples into pixels. Header.Read limits depth, colour type and size first, and the
 * arithmetic further down relies on those limits. On the way out, Encode writes a single plain
 * form: unfiltered, not interlaced, four channels. The static tables are only read once they are
 * built, so calls share no changing state.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Quorvane.Engine.Rendering;

/// <summary>
/// Reads and writes PNG files. A file lists its rows from the top and a <see cref="Picture"/> from the bottom, so both
/// ways flip them.
/// </summary>
public static class Png
{
    /// <summary>Bigger pictures are refused rather than unpacked: a small file can claim an enormous one.</summary>
    public const int MaxPixels = 4096 * 4096;

    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] CrcTable = MakeCrcTable();

    // Where each of the seven passes of an interlaced file starts, and how far apart its pixels are.
    private static readonly (int X, int Y, int Dx, int Dy)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>Throws <see cref="InvalidDataException"/> for anything that is not a whole PNG file.</summary>
    public static Picture Decode(ReadOnlySpan<byte> file)
    {
        // The length is tested first, since slicing a shorter span would throw a different
        // exception from the promised one.
        if (file.Length < Signature.Length || !file[..Signature.Length].SequenceEqual(Signature))
            throw new InvalidDataException("Not a PNG file.");

        // A width of 0 stands for "no header yet"; Header.Read refuses such a width, so the end
        // chunk can test for it.
        var header = default(Header);
        byte[]? palette = null;
        byte[]? transparency = null;
        using var packed = new MemoryStream();
        // Only the end chunk or an exception leaves this loop. Each turn moves on by at least 12
        // bytes, so it cannot stall on an empty chunk.
        for (var at = Signature.Length; ;)
        {
            // Twelve bytes is the smallest chunk: four each for length, type and checksum, around
            // no data.
            if (file.Length - at < 12)
                throw new InvalidDataException("The PNG file ends early.");

            // The length counts the data alone. It is compared with what is left rather than added
            // to the position, which could overflow; a length with its top bit set reads as
            // negative.
            var length = BinaryPrimitives.ReadInt32BigEndian(file[at..]);
            if (length < 0 || length > file.Length - at - 12)
                throw new InvalidDataException("A PNG chunk runs past the end of the file.");

            var type = System.Text.Encoding.ASCII.GetString(file.Slice(at + 4, 4));
            var data = file.Slice(at + 8, length);
            at += 12 + length;
            // Chunks of other types match no case and are passed over.
            switch (type)
            {
                case "IHDR":
                    header = Header.Read(data);
                    break;
                case "PLTE":
                    palette = data.ToArray();
                    break;
                case "tRNS":
                    transparency = data.ToArray();
                    break;
                case "IDAT":
                    // The compressed stream may be cut between chunks at any byte, so the pieces
                    // are joined in file order before anything is inflated.
                    packed.Write(data);
                    break;
                case "IEND":
                    if (header.Width == 0)
                        throw new InvalidDataException("The PNG file has no header.");

                    return Unpack(header, packed.ToArray(), palette, transparency);
            }
        }
    }

    /// <summary>Eight bits a channel, with opacity.</summary>
    public static byte[] Encode(Picture picture)
    {
        // Each row is one filter byte and four bytes a pixel. The filter byte is never written and
        // stays 0, which means unfiltered.
        var rows = new byte[picture.Height * (1 + 4 * picture.Width)];
        for (var y = 0; y < picture.Height; y++)
        {
            var start = y * (1 + 4 * picture.Width);
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture[x, picture.Height - 1 - y];
                var at = start + 1 + 4 * x;
                (rows[at], rows[at + 1], rows[at + 2], rows[at + 3]) = (pixel.R, pixel.G, pixel.B, pixel.A);
            }
        }

        using var packed = new MemoryStream();
        // Closing the compressor writes out its last block and checksum, so this must end before
        // the packed bytes are taken.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(rows);

        using var file = new MemoryStream();
        file.Write(Signature);
        // Depth 8 and colour type 6, four channels, are set below; the last three bytes stay 0,
        // the last of them meaning not interlaced.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        (header[8], header[9]) = (8, 6);
        WriteChunk(file, "IHDR", header);
        WriteChunk(file, "IDAT", packed.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static Picture Unpack(Header header, byte[] packed, byte[]? palette, byte[]? transparency)
    {
        if (header.ColorType == 3 && palette is null)
            throw new InvalidDataException("A PNG file with a palette has none.");

        (int X, int Y, int Dx, int Dy)[] passes = header.Interlaced ? Passes : [(0, 0, 1, 1)];
        // A file that is not interlaced is handled as one pass that starts at (0, 0) and steps by
        // 1.
        var sizes = passes.Select(pass => PassSize(header, pass)).ToArray();
        // A pass without columns has no rows in the file, not even their filter bytes, so it must
        // count as nothing or the later passes would be read from the wrong place.
        var raw = new byte[sizes.Sum(size => size.Width == 0 ? 0 : size.Height * (1L + RowBytes(header, size.Width)))];
        using (var zlib = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress))
        {
            try
            {
                zlib.ReadExactly(raw);
            }
            catch (Exception exception) when (exception is EndOfStreamException or InvalidDataException)
            {
                // Too few bytes and a broken stream both become the one exception type that Decode
                // promises.
                throw new InvalidDataException("The PNG file's pixels are damaged or missing.", exception);
            }
        }

        var picture = new Picture(header.Width, header.Height);
        var offset = 0;
        for (var pass = 0; pass < passes.Length; pass++)
        {
            var ((x0, y0, dx, dy), (width, height)) = (passes[pass], sizes[pass]);
            if (width == 0 || height == 0)
                continue;

            var rowBytes = RowBytes(header, width);
            // Each pass is filtered as a picture of its own, so its first row sees zeros above it.
            var previous = new byte[rowBytes];
            for (var row = 0; row < height; row++)
            {
                var line = raw.AsSpan(offset + 1, rowBytes);
                Unfilter(raw[offset], line, previous, Math.Max(1, header.BitsPerPixel / 8));
                for (var column = 0; column < width; column++)
                {
                    var (x, y) = (x0 + column * dx, y0 + row * dy);
                    picture[x, header.Height - 1 - y] = PixelAt(header, line, column, palette, transparency);
                }

                // Filters refer to restored bytes, so the row is copied after Unfilter has changed
                // it in place.
                line.CopyTo(previous);
                offset += 1 + rowBytes;
            }
        }

        return picture;
    }

    /// <summary>
    /// Rounds up the count of pixels that a pass takes along each side. For a start of 4 and a step
    /// of 8, a width of 5 gives (5 - 4 + 7) / 8 = 1, and a width of 4 gives 7 / 8 = 0.
    /// </summary>
    private static (int Width, int Height) PassSize(Header header, (int X, int Y, int Dx, int Dy) pass) =>
        ((header.Width - pass.X + pass.Dx - 1) / pass.Dx, (header.Height - pass.Y + pass.Dy - 1) / pass.Dy);

    /// <summary>
    /// Rounded up, as each row starts on a new byte: three 4-bit pixels are 12 bits and take 2
    /// bytes.
    /// </summary>
    private static int RowBytes(Header header, int width) => (int)((width * (long)header.BitsPerPixel + 7) / 8);

    /// <summary>
    /// Works from left to right in place, so the byte one step back is already restored. The step
    /// is a whole pixel in bytes, or 1 when pixels are smaller than a byte. Sums keep their low
    /// eight bits: 200 + 100 gives 44.
    /// </summary>
    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> above, int step)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= step ? line[i - step] : 0, up = above[i], corner = i >= step ? above[i - step] : 0;
            line[i] += filter switch
            {
                0 => 0,
                1 => (byte)left,
                2 => (byte)up,
                3 => (byte)((left + up) / 2),
                4 => (byte)Paeth(left, up, corner),
                _ => throw new InvalidDataException($"Unknown PNG filter {filter}."),
            };
        }
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c. For 10, 20 and 15 that is 15, so c wins. Ties go
    /// to a, then b; another order would restore different bytes.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var (pa, pb, pc) = (Math.Abs(p - a), Math.Abs(p - b), Math.Abs(p - c));
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static Pixel PixelAt(Header header, ReadOnlySpan<byte> line, int x, byte[]? palette, byte[]? transparency)
    {
        switch (header.ColorType)
        {
            case 0:
                var grey = Sample(header, line, x, 0, 1);
                // Compares the value as stored, because scaling merges 16-bit greys: 257 and 258
                // both become 1.
                var clear = transparency is { Length: >= 2 }
                    && BinaryPrimitives.ReadUInt16BigEndian(transparency) == Raw(header, line, x, 0, 1);
                return new Pixel(grey, grey, grey, clear ? (byte)0 : (byte)255);
            case 2:
                var (r, g, b) = (Sample(header, line, x, 0, 3), Sample(header, line, x, 1, 3), Sample(header, line, x, 2, 3));
                return new Pixel(r, g, b);
            case 3:
                var index = Raw(header, line, x, 0, 1);
                // Unpack has made sure that there is a palette, but it may be short: with 6 bytes,
                // index 1 ends at byte 5 and index 2 is refused.
                if (3 * index + 2 >= palette!.Length)
                    throw new InvalidDataException("A PNG pixel names a colour that its palette lacks.");

                // The transparency list may be shorter than the palette; colours past its end are
                // opaque.
                var alpha = transparency is not null && index < transparency.Length ? transparency[index] : (byte)255;
                return new Pixel(palette[3 * index], palette[3 * index + 1], palette[3 * index + 2], alpha);
            case 4:
                var level = Sample(header, line, x, 0, 2);
                return new Pixel(level, level, level, Sample(header, line, x, 1, 2));
            // Only colour type 6 gets here, since Header.Read lets no other through.
            default:
                return new Pixel(Sample(header, line, x, 0, 4), Sample(header, line, x, 1, 4),
                    Sample(header, line, x, 2, 4), Sample(header, line, x, 3, 4));
        }
    }

    /// <summary>One channel of one pixel, brought to eight bits.</summary>
    private static byte Sample(Header header, ReadOnlySpan<byte> line, int x, int channel, int channels) =>
        (byte)(Raw(header, line, x, channel, channels) * 255 / ((1 << header.BitDepth) - 1));

    /// <summary>One channel of one pixel as the file holds it.</summary>
    private static int Raw(Header header, ReadOnlySpan<byte> line, int x, int channel, int channels)
    {
        var depth = header.BitDepth;
        var at = x * channels + channel;
        if (depth == 16)
            return BinaryPrimitives.ReadUInt16BigEndian(line[(2 * at)..]);

        if (depth == 8)
            return line[at];

        // Small samples are packed from the high bits down. At depth 2, sample 1 starts at bit 2,
        // so the byte is shifted right by 8 - 2 - 2 = 4 and masked with 3.
        var bit = at * depth;
        return line[bit / 8] >> (8 - depth - bit % 8) & ((1 << depth) - 1);
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        file.Write(word);
        // The checksum covers type and data but not the length, so these two are joined first.
        var named = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(named);
        BinaryPrimitives.WriteUInt32BigEndian(word, Crc(named));
        file.Write(word);
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);

        return crc ^ 0xFFFFFFFFu;
    }

    /// <summary>
    /// Works out ahead what eight single-bit steps of CRC-32 do to each byte value, so that Crc
    /// needs one lookup a byte. Entry 128 shifts down to 1 in seven steps, and the eighth leaves
    /// 0xEDB88320.
    /// </summary>
    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;

            table[n] = c;
        }

        return table;
    }

    private readonly record struct Header(int Width, int Height, int BitDepth, int ColorType, bool Interlaced)
    {
        /// <summary>
        /// The switch binds tighter than the product, so this is depth times channels: depth 8 with
        /// type 6 gives 32.
        /// </summary>
        public int BitsPerPixel => BitDepth * ColorType switch { 0 or 3 => 1, 2 => 3, 4 => 2, _ => 4 };

        public static Header Read(ReadOnlySpan<byte> data)
        {
            if (data.Length != 13)
                throw new InvalidDataException("The PNG header is damaged.");

            var header = new Header(
                BinaryPrimitives.ReadInt32BigEndian(data),
                BinaryPrimitives.ReadInt32BigEndian(data[4..]),
                data[8],
                data[9],
                data[12] == 1);
            var depthFits = header.ColorType switch
            {
                0 => header.BitDepth is 1 or 2 or 4 or 8 or 16,
                3 => header.BitDepth is 1 or 2 or 4 or 8,
                2 or 4 or 6 => header.BitDepth is 8 or 16,
                _ => false,
            };
            if (!depthFits || data[12] > 1 || header.Width <= 0 || header.Height <= 0)
                throw new InvalidDataException("The PNG file is of a kind that cannot be read.");

            // Multiplied as long, because 65536 x 65536 would wrap to 0 in an int and pass.
            if ((long)header.Width * header.Height > MaxPixels)
                throw new InvalidDataException($"The PNG picture is bigger than {MaxPixels} pixels.");

            return header;
        }
    }
}
