using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Quorvane.Engine.Storage;

/// <summary>
/// The preferences on disk: <c>{ "ints": {...}, "floats": {...}, "strings": {...} }</c>. Each process writes a
/// temporary file of its own and renames it over the old one, so a kill at any moment leaves the old file or the new
/// one, whole. Reading takes what a person's editor leaves (a byte-order mark, UTF-16, comments, trailing commas) and
/// keeps every entry that makes sense. The others are set aside, in the same form, in a file beside it, each with a
/// line in the log; a file that breaks off, or holds an entry that is not JSON at all, is copied there whole, and one
/// far too large to be a save is moved there.
/// </summary>
internal sealed class PreferencesFile(string path, Log log)
{
    private const string Ints = "ints", Floats = "floats", Strings = "strings";

    /// <summary>The longest value quoted in the log.</summary>
    private const int QuotedLength = 80;

    private static readonly JsonReaderOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly List<SetAside> setAside = [];
    private readonly List<Report> pendingReports = [];
    private readonly HashSet<string> keysSetAside = new(StringComparer.Ordinal);
    private bool reportedUnwritable;
    private bool hasSlip;

    /// <summary>Where this process sets entries aside; chosen at the first.</summary>
    private string? asidePath;

    /// <summary>The aside file is a copy of the whole original, which holds whatever is set aside later too.</summary>
    private bool asideIsWholeCopy;

    public string Path => path;

    public bool LastWriteFailed { get; private set; }

    /// <summary>Whether the file on disk lacks something that was read, and should be written again.</summary>
    public bool NeedsRewrite { get; private set; }

    public string TemporaryPath => $"{path}.{Environment.ProcessId}.tmp";

    public SortedDictionary<string, object> Read()
    {
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        byte[]? bytes;
        try
        {
            if (!File.Exists(path))
                return values;

            bytes = ReadAtMost(path, Preferences.MaxFileBytes);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            log.Warning($"The preferences in {path} cannot be read ({e.Message}); starting fresh.");
            return values;
        }

        if (bytes is null)
        {
            MoveAsideTooLarge();
            return values;
        }

        try
        {
            ReadDocument(new PreferencesText(Decode(bytes)), values);
        }
        catch (JsonException e)
        {
            ReportBreak(values.Count, e);
        }

        if (hasSlip && !asideIsWholeCopy)
            CopyWholeAside();

        WriteAside();
        foreach (var (subject, complaint) in pendingReports)
            log.Warning($"{subject} in {path} {complaint}; {WhereAside()}");

        pendingReports.Clear();
        return values;
    }

    /// <summary>Whether the file held the key, but in a form that could not be used.</summary>
    public bool WasSetAside(string key) => keysSetAside.Contains(key);

    /// <summary>Answers whether the file now holds the values.</summary>
    public bool Write(SortedDictionary<string, object> values)
    {
        var temporary = TemporaryPath;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            using (var stream = File.Create(temporary))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            (LastWriteFailed, NeedsRewrite) = (false, false);
            return true;
        }
        catch (Exception e) when (IsFileTrouble(e) || IsUnwritableValue(e))
        {
            // A full disk leaves a part of a file behind.
            TryDelete(temporary);
            if (!reportedUnwritable)
                log.Warning($"The preferences cannot be saved to {path} ({e.Message}); trying again at each change.");

            (reportedUnwritable, LastWriteFailed) = (true, true);
            return false;
        }
    }

    /// <summary>Sets a value aside that was read as another type than it holds.</summary>
    public void SetAsideWrongType(string key, object value)
    {
        var kind = value switch
        {
            int => "a whole number",
            float => "a number",
            _ => "a text",
        };
        KeepAside(key, value);
        var quoted = Quote(Convert.ToString(value, CultureInfo.InvariantCulture));
        log.Warning(
            $"The preference \"{key}\" in {path} holds {kind}, {quoted}, where another type is wanted; {WhereAside()}");
    }

    /// <summary>Sets aside a piece of a stored text, under a name of its own.</summary>
    public void SetAsidePiece(string name, string piece, string complaint)
    {
        // A piece set aside again in the same run, from a text that was not yet written anew, keeps the first.
        var taken = setAside.Select(entry => entry.Key).ToHashSet(StringComparer.Ordinal);
        var key = name;
        for (var n = 2; taken.Contains(key); n++)
            key = $"{name} ({n})";

        KeepAside(key, piece);
        log.Warning($"The preference \"{name}\" in {path} {complaint}; {WhereAside()}");
    }

    /// <summary>Puts a copy of a value in the file beside, in its section. Answers where, or nothing.</summary>
    public string? KeepAside(string key, object value)
    {
        var section = value switch
        {
            int => Ints,
            float => Floats,
            _ => Strings,
        };
        setAside.Add(new(section, key, JsonSerializer.SerializeToElement(value)));
        WriteAside();
        return asidePath;
    }

    private static bool IsFileTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>What the JSON writer throws for a text beyond its size or one that is not valid UTF-16.</summary>
    private static bool IsUnwritableValue(Exception e) => e is ArgumentException or InvalidOperationException;

    /// <summary>Nothing where the file holds more than <paramref name="limit"/> bytes.</summary>
    private static byte[]? ReadAtMost(string file, int limit)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var buffer = new byte[Math.Min(limit + 1L, stream.CanSeek ? stream.Length + 1 : limit + 1L)];
        var count = 0;
        while (true)
        {
            if (count == buffer.Length)
            {
                if (count > limit)
                    return null;

                // The length changed while it was read, or a device gave no length.
                Array.Resize(ref buffer, (int)Math.Min(limit + 1L, buffer.Length * 2L + 1));
            }

            var read = stream.Read(buffer, count, buffer.Length - count);
            if (read == 0)
                return count > limit ? null : buffer[..count];

            count += read;
        }
    }

    /// <summary>UTF-8 with or without its mark, or UTF-16 with its mark, as a Windows editor may save it.</summary>
    private static ReadOnlyMemory<byte> Decode(byte[] bytes) => bytes switch
    {
        [0xEF, 0xBB, 0xBF, ..] => bytes.AsMemory(3),
        [0xFF, 0xFE, ..] => Encoding.UTF8.GetBytes(Encoding.Unicode.GetString(bytes, 2, bytes.Length - 2)),
        [0xFE, 0xFF, ..] => Encoding.UTF8.GetBytes(Encoding.BigEndianUnicode.GetString(bytes, 2, bytes.Length - 2)),
        _ => bytes,
    };

    /// <summary>A value on its own, or nothing where it is not JSON or not valid UTF-8.</summary>
    private static JsonElement? Parse(ReadOnlyMemory<byte> value)
    {
        if (!Utf8.IsValid(value.Span))
            return null;

        try
        {
            var reader = new Utf8JsonReader(value.Span, Lenient);
            var element = JsonElement.ParseValue(ref reader);
            return reader.Read() ? null : element;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            // Whatever stays behind is cleared at the next start that has the folder to itself.
        }
    }

    private static string Quote(string? text) =>
        text is null ? "null" : text.Length <= QuotedLength ? text : text[..QuotedLength] + "…";

    private static object? ValueOf(string section, JsonElement value)
    {
        try
        {
            return (section, value.ValueKind) switch
            {
                (Ints, JsonValueKind.Number) when value.TryGetInt32(out var whole) => whole,

                // 1234.0 or 1.5e3, as an editor or a person may write a whole number.
                (Ints, JsonValueKind.Number) when value.TryGetDouble(out var number)
                    && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
                (Floats, JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number) =>
                    number,
                (Strings, JsonValueKind.String) => value.GetString(),
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // Text that is not valid UTF-8.
            return null;
        }
    }

    private static string KindOf(string section) => section switch
    {
        Ints => "a whole number",
        Floats => "a number within ±3.4e38",
        _ => "a text",
    };

    private static void WriteJson(Stream stream, SortedDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>(Ints, json.WriteNumber);
        WriteSection<float>(Floats, json.WriteNumber);
        WriteSection<string>(Strings, json.WriteString);
        json.WriteEndObject();

        void WriteSection<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                    write(key, typed);
            }

            json.WriteEndObject();
        }
    }

    private void ReadDocument(PreferencesText text, SortedDictionary<string, object> values)
    {
        if (text.Next != '{')
            throw new JsonException("it does not begin with an object");

        text.Take();
        while (ReadsOn(text))
        {
            if (!ReadName(text, null, out var section))
                continue;

            if (section is Ints or Floats or Strings && text.Next == '{')
            {
                text.Take();
                ReadSection(text, section, values);
            }
            else if (ReadValue(text, section, null) is { } raw)
            {
                Aside(section, null, raw, section is Ints or Floats or Strings
                    ? "holds no entries"
                    : "is not one that this version knows");
            }
        }

        // Anything after the end is a break too, though nothing before it is lost.
        if (!text.AtEnd)
            throw new JsonException("something follows its end");
    }

    private void ReadSection(PreferencesText text, string section, SortedDictionary<string, object> values)
    {
        while (ReadsOn(text))
        {
            if (!ReadName(text, section, out var key) || ReadValue(text, section, key) is not { } raw)
                continue;

            if (ValueOf(section, raw) is not { } value)
                Aside(section, key, raw, $"should be {KindOf(section)}, not {Quote(raw.GetRawText())}");
            else if (!values.TryAdd(key, value))
                Aside(section, key, raw, $"is given a second time, as {Quote(raw.GetRawText())}");
        }
    }

    /// <summary>Steps over commas to the next entry; false at the brace that closes the object.</summary>
    private static bool ReadsOn(PreferencesText text)
    {
        while (true)
        {
            switch (text.Next)
            {
                case 0 when text.AtEnd:
                    throw Break(text, text.Position);
                case (byte)',':
                    text.Take();
                    continue;
                case (byte)'}':
                    text.Take();
                    return false;
                default:
                    return true;
            }
        }
    }

    /// <summary>Reads a name and its colon. A name that cannot be read costs its entry, which is stepped over.</summary>
    private bool ReadName(PreferencesText text, string? section, out string name)
    {
        var start = text.Position;
        name = "";
        if (text.Next == '"')
        {
            if (!text.SkipString(out var token))
                throw Break(text, start);

            if (text.Next == ':')
            {
                text.Take();
                if (Parse(token) is { ValueKind: JsonValueKind.String } quoted)
                {
                    name = quoted.GetString()!;
                    return true;
                }
            }
        }

        if (!text.SkipValue(out _))
            throw Break(text, start);

        Slip(text, start, section, null);
        return false;
    }

    /// <summary>A value that is not JSON costs its own entry alone, and the file is copied aside whole.</summary>
    private JsonElement? ReadValue(PreferencesText text, string? section, string? key)
    {
        var start = text.Position;
        if (!text.SkipValue(out var value))
            throw Break(text, start);

        var element = Parse(value);
        if (element is null)
            Slip(text, start, section, key);

        return element;
    }

    private static JsonException Break(PreferencesText text, int position) =>
        new("it breaks off", path: null, lineNumber: text.LineOf(position) - 1, bytePositionInLine: null);

    private void Slip(PreferencesText text, int position, string? section, string? key)
    {
        (NeedsRewrite, hasSlip) = (true, true);
        if (key is not null)
            keysSetAside.Add(key);

        var where = section is null ? "" : $" of the section \"{section}\"";
        pendingReports.Add(key is null
            ? new($"Line {text.LineOf(position)}{where}", "cannot be read, and is left out")
            : new($"The preference \"{key}\"", $"cannot be read (line {text.LineOf(position)}), and is left out"));
    }

    private void Aside(string section, string? key, JsonElement raw, string complaint)
    {
        NeedsRewrite = true;
        if (key is not null)
            keysSetAside.Add(key);

        setAside.Add(new(section, key, raw));
        pendingReports.Add(new(key is null ? $"The section \"{section}\"" : $"The preference \"{key}\"", complaint));
    }

    private void ReportBreak(int kept, JsonException e)
    {
        NeedsRewrite = true;
        var why = e.LineNumber is { } line ? $"line {line + 1} cannot be read" : e.Message;
        var where = CopyWholeAside()
            ? $"The old file is kept as {asidePath}."
            : "The old file could not be copied aside.";
        log.Warning(kept == 0
            ? $"The preferences in {path} are unreadable ({why}); starting fresh. {where}"
            : $"The preferences in {path} are damaged ({why}); the {kept} entries before it are kept. {where}");
    }

    /// <summary>The whole file holds every entry that is set aside, also those set aside later.</summary>
    private bool CopyWholeAside()
    {
        setAside.Clear();
        asidePath = FreeAsidePath();
        try
        {
            File.Copy(path, asidePath);
            asideIsWholeCopy = true;
            return true;
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            asidePath = null;
            return false;
        }
    }

    /// <summary>Renamed rather than copied, since a copy would cost as much again, or never end.</summary>
    private void MoveAsideTooLarge()
    {
        NeedsRewrite = true;
        var aside = FreeAsidePath();
        string where;
        try
        {
            File.Move(path, aside);
            (asidePath, asideIsWholeCopy, where) = (aside, true, $"The old file is moved to {aside}.");
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            where = $"The old file could not be moved aside ({e.Message}).";
        }

        log.Warning(
            $"The preferences in {path} are larger than {Preferences.MaxFileBytes / 1024} KB, which no save is; starting fresh. {where}");
    }

    private void WriteAside()
    {
        if (asideIsWholeCopy || setAside.Count == 0)
            return;

        asidePath ??= FreeAsidePath();
        try
        {
            WriteAsideJson();
        }
        catch (Exception e) when (IsFileTrouble(e) || IsUnwritableValue(e))
        {
            log.Warning($"What is set aside from {path} cannot be written to {asidePath} ({e.Message}).");
            TryDelete(asidePath);
            asidePath = null;
        }
    }

    private void WriteAsideJson()
    {
        using var stream = File.Create(asidePath!);

        // For a person to read: quotes in a text stay quotes.
        using var json = new Utf8JsonWriter(
            stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var section in setAside.GroupBy(entry => (entry.Section, IsWhole: entry.Key is null)))
        {
            json.WritePropertyName(section.Key.Section);
            if (section.Key.IsWhole)
            {
                section.First().Value.WriteTo(json);
                continue;
            }

            json.WriteStartObject();
            foreach (var entry in section)
            {
                json.WritePropertyName(entry.Key!);
                entry.Value.WriteTo(json);
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
    }

    private string WhereAside() => asidePath is null ? "it is left out." : $"it is kept aside in {asidePath}.";

    private string FreeAsidePath()
    {
        var aside = path + ".unreadable";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.unreadable{n}";

        return aside;
    }

    private readonly record struct Report(string Subject, string Complaint);

    /// <param name="Key">Absent for a whole section.</param>
    private readonly record struct SetAside(string Section, string? Key, JsonElement Value);
}
