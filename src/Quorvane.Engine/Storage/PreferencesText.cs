namespace Quorvane.Engine.Storage;

/// <summary>
/// Walks the text of a preferences file by its braces, commas and quotes alone, so that an entry that the JSON reader
/// refuses (a bare word, NaN, a broken string) can be stepped over to the next one. Values are left to the reader.
/// </summary>
internal sealed class PreferencesText(ReadOnlyMemory<byte> text)
{
    private int at;

    public int Position => at;

    public bool AtEnd
    {
        get
        {
            SkipSpace();
            return at >= text.Length;
        }
    }

    /// <summary>The next byte that is neither space nor comment, or 0 at the end.</summary>
    public byte Next
    {
        get
        {
            SkipSpace();
            return at < text.Length ? text.Span[at] : (byte)0;
        }
    }

    public void Take() => at++;

    /// <summary>The line of a position, counted from 1.</summary>
    public int LineOf(int position) => text.Span[..Math.Min(position, text.Length)].Count((byte)'\n') + 1;

    /// <summary>
    /// Steps over a quoted name or text; false where the file ends inside it. It is not <paramref name="closed"/> where
    /// a line break ended it.
    /// </summary>
    public bool SkipString(out ReadOnlyMemory<byte> token, out bool closed)
    {
        var start = at;
        closed = SkipString();
        token = text[start..at];
        return closed || at < text.Length;
    }

    /// <summary>
    /// Steps over one value, up to the comma or the brace that ends it at its own depth; false where the file ends
    /// first, which is a break rather than a slip.
    /// </summary>
    public bool SkipValue(out ReadOnlyMemory<byte> value)
    {
        SkipSpace();
        var (start, depth) = (at, 0);
        var span = text.Span;
        while (at < span.Length)
        {
            switch (span[at])
            {
                case (byte)'"' when !SkipString() && at < span.Length:
                    // A quote left open ends at its line, and so does the value.
                    value = text[start..at];
                    return true;
                case (byte)'"':
                    continue;
                case (byte)'/' when IsCommentAt(at):
                    SkipComment();
                    continue;
                case (byte)'{' or (byte)'[':
                    depth++;
                    break;
                case (byte)',' or (byte)'}' when depth == 0:
                    value = text[start..at];
                    return true;
                case (byte)'}' or (byte)']' when depth > 0:
                    depth--;
                    break;
            }

            at++;
        }

        value = text[start..];
        return false;
    }

    /// <summary>
    /// Ends at the closing quote, or before a line break: no text in JSON holds one, so a quote left open by a hand
    /// edit costs only its own line.
    /// </summary>
    private bool SkipString()
    {
        var span = text.Span;
        for (at++; at < span.Length; at++)
        {
            switch (span[at])
            {
                case (byte)'\\':
                    at++;
                    break;
                case (byte)'"':
                    at++;
                    return true;
                case (byte)'\n':
                    return false;
            }
        }

        at = span.Length;
        return false;
    }

    private void SkipSpace()
    {
        var span = text.Span;
        while (at < span.Length)
        {
            if (span[at] is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')
                at++;
            else if (IsCommentAt(at))
                SkipComment();
            else
                return;
        }
    }

    private bool IsCommentAt(int position) =>
        position + 1 < text.Length && text.Span[position] == '/' && text.Span[position + 1] is (byte)'/' or (byte)'*';

    private void SkipComment()
    {
        var rest = text.Span[at..];
        var end = rest[1] == '/' ? rest.IndexOf((byte)'\n') : rest[2..].IndexOf("*/"u8) is var close and >= 0
            ? close + 4
            : -1;
        at = end < 0 ? text.Length : at + end;
    }
}
