using System.Runtime.InteropServices;

namespace Quorvane.Engine.Canvas;

/// <summary>A character and the point on the baseline where it begins.</summary>
public readonly record struct Glyph(char Character, Vector2 Origin);

/// <summary>One line: its span in the text, the start of its baseline and its width.</summary>
public readonly record struct TextLine(int Start, int End, Vector2 Origin, float Width);

/// <summary>Sets a text in a box: breaks lines, shrinks to fit and aligns. Reusable, and free of garbage.</summary>
public sealed class TextLayout
{
    private const int ShrinkSteps = 7;

    // A box sized to its text must still hold it after rounding.
    private const float Slack = 0.01f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<TextLine> lines = [];
    private string text = "";
    private TextStyle style;
    private Rect box;
    private bool splitsWord;

    /// <summary>The visible characters, in the box's space.</summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>The size the text came out at.</summary>
    public float FontSize { get; private set; }

    /// <summary>The width and height of the set text.</summary>
    public Vector2 Extent { get; private set; }

    public bool Overflows => Extent.X > box.Width + Slack || Extent.Y > box.Height + Slack;

    private float LineStep => style.Typeface.LineHeight * style.LineSpacing * FontSize;

    private float Tracking => style.LetterSpacing * FontSize;

    /// <summary>Does no work when nothing has changed since the last call.</summary>
    public TextLayout Arrange(string newText, in TextStyle newStyle, Rect newBox)
    {
        if (newText == text && newStyle == style && newBox == box)
            return this;

        (text, style, box) = (newText, newStyle, newBox);
        if (!FitsAt(style.Size) && style.MinSize > 0 && style.MinSize < style.Size)
            Shrink();

        Place();
        return this;
    }

    /// <summary>The point on the baseline just before the character at that index.</summary>
    public Vector2 PenAt(int index)
    {
        var line = lines[0];
        for (var i = 1; i < lines.Count && lines[i].Start <= index; i++)
            line = lines[i];

        var pen = line.Origin;
        for (var i = line.Start; i < Math.Min(index, text.Length); i++)
            pen.X += Advance(i);

        return pen;
    }

    private void Shrink()
    {
        var (fitting, tooLarge) = (style.MinSize, style.Size);
        for (var i = 0; i < ShrinkSteps; i++)
        {
            var size = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = FitsAt(size) ? (size, tooLarge) : (fitting, size);
        }

        FitsAt(fitting);
    }

    /// <summary>Breaks the text into lines at that size.</summary>
    private bool FitsAt(float size)
    {
        (FontSize, splitsWord) = (size, false);
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= text.Length;)
        {
            var (end, next) = FindLineEnd(start);
            var width = end > start ? -Tracking : 0;
            for (var i = start; i < end; i++)
                width += Advance(i);

            lines.Add(new TextLine(start, end, Vector2.Zero, width));
            (widest, start) = (MathF.Max(widest, width), next);
        }

        Extent = new Vector2(widest, style.Typeface.LineHeight * size + LineStep * (lines.Count - 1));
        return !Overflows && !splitsWord;
    }

    /// <summary>Where the line ends and where the next begins; the space or break between belongs to neither.</summary>
    private (int End, int Next) FindLineEnd(int start)
    {
        var (width, lastSpace) = (-Tracking, -1);
        for (var i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
                return (i, i + 1);

            width += Advance(i);
            if (text[i] == ' ')
            {
                lastSpace = i;
            }
            else if (style.Wraps && i > start && width > box.Width + Slack)
            {
                splitsWord |= lastSpace < 0;
                return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
            }
        }

        return (text.Length, text.Length + 1);
    }

    private void Place()
    {
        glyphs.Clear();
        var top = box.Min.Y + (box.Height - Extent.Y) * style.Alignment.Y + Extent.Y;
        var baseline = top - style.Typeface.Ascent * FontSize;
        foreach (ref var line in CollectionsMarshal.AsSpan(lines))
        {
            var pen = new Vector2(box.Min.X + (box.Width - line.Width) * style.Alignment.X, baseline);
            line = line with { Origin = pen };
            for (var i = line.Start; i < line.End; i++)
            {
                if (Shown(i) is var character and not ' ')
                    glyphs.Add(new Glyph(character, pen));

                pen.X += Advance(i);
            }

            baseline -= LineStep;
        }
    }

    private float Advance(int index) => style.Typeface.Advance(Shown(index)) * FontSize + Tracking;

    private char Shown(int index)
    {
        var character = style.Uppercase ? char.ToUpperInvariant(text[index]) : text[index];
        return char.IsWhiteSpace(character) ? ' ' : style.Typeface.Has(character) ? character : '?';
    }
}
