using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorvane.Engine.Storage;

/// <summary>
/// The JSON of a preferences file, written by hand. A text may hold half of a surrogate pair, as a hand edit or an old
/// version can leave one; the JSON writer refuses it, and would fail the whole save, so it is escaped here as it came.
/// </summary>
internal static class PreferencesJson
{
    public const string Ints = "ints", Floats = "floats", Strings = "strings";

    /// <summary>The whole document, or nothing where it would be larger than a save may be.</summary>
    public static byte[]? Document(SortedDictionary<string, object> values)
    {
        // Each character takes a byte at least.
        var least = values.Sum(entry => (long)entry.Key.Length + ((entry.Value as string)?.Length ?? 0));
        if (least > Preferences.MaxFileBytes)
            return null;

        var text = new StringBuilder("{\n");
        Section(Ints, values.Where(entry => entry.Value is int));
        text.Append(",\n");
        Section(Floats, values.Where(entry => entry.Value is float));
        text.Append(",\n");
        Section(Strings, values.Where(entry => entry.Value is string));
        var bytes = Encoding.UTF8.GetBytes(text.Append("\n}").ToString());
        return bytes.Length > Preferences.MaxFileBytes ? null : bytes;

        void Section(string name, IEnumerable<KeyValuePair<string, object>> entries) =>
            Object(text, name, [.. entries.Select(entry => (entry.Key, Of(entry.Value)))]);
    }

    /// <summary>An object of members already in JSON, under a name, one member a line.</summary>
    public static void Object(StringBuilder text, string name, IReadOnlyList<(string Key, string Json)> members)
    {
        text.Append("  ").Append(Quote(name)).Append(": {");
        for (var i = 0; i < members.Count; i++)
        {
            text.Append(i == 0 ? "\n" : ",\n")
                .Append("    ").Append(Quote(members[i].Key)).Append(": ").Append(members[i].Json);
        }

        text.Append(members.Count == 0 ? "}" : "\n  }");
    }

    public static string Of(object value) => value switch
    {
        int whole => whole.ToString(CultureInfo.InvariantCulture),
        float number => number.ToString("R", CultureInfo.InvariantCulture),
        _ => Quote((string)value),
    };

    /// <summary>Quotes and backslashes escaped, control characters and a lone half of a pair as their codes.</summary>
    public static string Quote(string text)
    {
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            var paired = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (c is '"' or '\\')
                quoted.Append('\\').Append(c);
            else if (c < ' ' || (char.IsSurrogate(c) && !paired))
                quoted.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}");
            else if (paired)
                quoted.Append(c).Append(text[++i]);
            else
                quoted.Append(c);
        }

        return quoted.Append('"').ToString();
    }

    /// <summary>A text as it was written, also where an escape gives half of a surrogate pair.</summary>
    public static string TextOf(JsonElement text)
    {
        try
        {
            return text.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Unescape(text.GetRawText());
        }
    }

    /// <summary>The reader has found every escape sound already.</summary>
    private static string Unescape(string quoted)
    {
        var text = new StringBuilder(quoted.Length);
        for (var i = 1; i < quoted.Length - 1; i++)
        {
            if (quoted[i] != '\\')
            {
                text.Append(quoted[i]);
                continue;
            }

            var escape = quoted[++i];
            if (escape == 'u')
            {
                var code = int.Parse(quoted.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                text.Append((char)code);
                i += 4;
                continue;
            }

            text.Append(escape switch
            {
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                _ => escape,
            });
        }

        return text.ToString();
    }
}
