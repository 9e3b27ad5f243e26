/*
 * Parses the font once, in the constructor, into measures in fractions of an em, to be multiplied
 * by a font size. Table finds a table's start in the file's directory, and CharacterMap pairs
 * characters with the glyph numbers that index the widths. Bytes must be set first, since every
 * read goes through it.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quorvane.Engine.Canvas;

/// <summary>
/// Reads from a TrueType file what laying text out needs: the line's extent and each character's width.
/// </summary>
internal sealed class FontFile
{
    private FontFile(byte[] bytes)
    {
        Bytes = bytes;
        float unitsPerEm = Word(Table("head") + 18);
        var header = Table("hhea");
        Ascent = (short)Word(header + 4) / unitsPerEm;
        // The file counts descent as negative below the baseline, so the sign is turned: -200 at
        // 1000 units per em gives 0.2.
        Descent = -(short)Word(header + 6) / unitsPerEm;

        // Glyphs beyond the last listed width share that width.
        var (widths, lastWidth) = (Table("hmtx"), Word(header + 34) - 1);
        // Width entries are four bytes long, width first. With lastWidth 2, glyph 5 reads entry 2,
        // at byte 8.
        foreach (var (character, glyph) in CharacterMap())
            Advances[character] = Word(widths + 4 * Math.Min(glyph, lastWidth)) / unitsPerEm;
    }

    public byte[] Bytes { get; }

    public float Ascent { get; }

    public float Descent { get; }

    public Dictionary<char, float> Advances { get; } = [];

    public static FontFile Embedded(string name)
    {
        using var stream = typeof(FontFile).Assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"The font {name} is not embedded.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new FontFile(bytes);
    }

    /// <summary>The format 4 map: parallel arrays that describe runs of consecutive characters.</summary>
    private IEnumerable<(char Character, int Glyph)> CharacterMap()
    {
        var maps = Table("cmap");
        var map = Enumerable.Range(0, Word(maps + 2))
            .Select(i => maps + Offset(maps + 8 + 8 * i))
            .First(candidate => Word(candidate) == 4);

        var arrayLength = Word(map + 6);
        // arrayLength is in bytes, two per run, so 3 runs give 6. The extra 2 in the later offsets
        // skips a padding word after the first array.
        for (var run = map + 14; run < map + 14 + arrayLength; run += 2)
        {
            var (last, first) = (Word(run), Word(run + 2 + arrayLength));
            var (delta, link) = (Word(run + 2 + 2 * arrayLength), run + 2 + 3 * arrayLength);
            for (var code = first; code <= last && code < char.MaxValue; code++)
            {
                // A link counts bytes from its own position; 0 means the code itself is the index.
                // The sum wraps at 16 bits: code 65 with delta 65507 gives glyph 36.
                var index = Word(link) == 0 ? code : Word(link + Word(link) + 2 * (code - first));
                if (index != 0)
                    yield return ((char)code, (index + delta) & 0xFFFF);
            }
        }
    }

    private int Table(string tag) => Enumerable.Range(0, Word(4))
        .Select(i => 12 + 16 * i)
        .Where(record => Ascii.Equals(Bytes.AsSpan(record, 4), tag))
        .Select(record => Offset(record + 8))
        .First();

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(at));
}
