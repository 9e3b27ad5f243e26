using System.Globalization;
using System.Text.Json;

namespace Quorvane.Engine.Storage;

/// <summary>
/// The preferences on disk: <c>{ "ints": {...}, "floats": {...}, "strings": {...} }</c>. Each process writes a
/// temporary file of its own and renames it over the old one, so a kill at any moment leaves the old file or the new
/// one, whole. Reading takes what a person's editor leaves (a byte-order mark, comments, trailing commas) and keeps
/// every entry that makes sense. The others are set aside, in the same form, in a file beside it, each with a line in
/// the log; a file that breaks off is copied there whole.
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
    private bool reportedUnwritable;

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
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return values;

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            log.Warning($"The preferences in {path} cannot be read ({e.Message}); starting fresh.");
            return values;
        }

        var json = new ReadOnlySpan<byte>(bytes);
        if (json.StartsWith("\uFEFF"u8))
            json = json[3..];

        try
        {
            var reader = new Utf8JsonReader(json, Lenient);
            ReadDocument(ref reader, values);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            ReportBreak(values.Count, e as JsonException ?? new JsonException(e.Message));
        }

        WriteAside();
        foreach (var (subject, complaint) in pendingReports)
            log.Warning($"{subject} in {path} {complaint}; {WhereAside()}");

        pendingReports.Clear();
        return values;
    }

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
        catch (Exception e) when (IsFileTrouble(e))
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
        var (section, kind) = value switch
        {
            int => (Ints, "a whole number"),
            float => (Floats, "a number"),
            _ => (Strings, "a text"),
        };
        setAside.Add(new(section, key, JsonSerializer.SerializeToElement(value)));
        WriteAside();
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

        setAside.Add(new(Strings, key, JsonSerializer.SerializeToElement(piece)));
        WriteAside();
        log.Warning($"The preference \"{name}\" in {path} {complaint}; {WhereAside()}");
    }

    private static bool IsFileTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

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

    private void ReadDocument(ref Utf8JsonReader reader, SortedDictionary<string, object> values)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("it does not begin with an object");

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var section = reader.GetString()!;
            reader.Read();
            if (section is not (Ints or Floats or Strings))
                Aside(section, null, JsonElement.ParseValue(ref reader), "is not one that this version knows");
            else if (reader.TokenType != JsonTokenType.StartObject)
                Aside(section, null, JsonElement.ParseValue(ref reader), "holds no entries");
            else
                ReadSection(ref reader, section, values);
        }

        // Anything after the end is a break too, though nothing before it is lost.
        if (reader.Read())
            throw new JsonException("something follows its end");
    }

    private void ReadSection(ref Utf8JsonReader reader, string section, SortedDictionary<string, object> values)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            var raw = JsonElement.ParseValue(ref reader);
            if (ValueOf(section, raw) is not { } value)
                Aside(section, key, raw, $"should be {KindOf(section)}, not {Quote(raw.GetRawText())}");
            else if (!values.TryAdd(key, value))
                Aside(section, key, raw, $"is given a second time, as {Quote(raw.GetRawText())}");
        }
    }

    private void Aside(string section, string? key, JsonElement raw, string complaint)
    {
        NeedsRewrite = true;
        setAside.Add(new(section, key, raw));
        pendingReports.Add(new(key is null ? $"The section \"{section}\"" : $"The preference \"{key}\"", complaint));
    }

    private void ReportBreak(int kept, JsonException e)
    {
        // The whole file is copied aside, entries and all.
        NeedsRewrite = true;
        setAside.Clear();
        var why = e.LineNumber is { } line ? $"line {line + 1} cannot be read" : e.Message;
        asidePath = FreeAsidePath();
        string where;
        try
        {
            File.Copy(path, asidePath);
            (asideIsWholeCopy, where) = (true, $"The old file is kept as {asidePath}.");
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            (asidePath, where) = (null, "The old file could not be copied aside.");
        }

        log.Warning(kept == 0
            ? $"The preferences in {path} are unreadable ({why}); starting fresh. {where}"
            : $"The preferences in {path} are damaged ({why}); the {kept} entries before it are kept. {where}");
    }

    private void WriteAside()
    {
        if (asideIsWholeCopy || setAside.Count == 0)
            return;

        asidePath ??= FreeAsidePath();
        try
        {
            using var stream = File.Create(asidePath);
            using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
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
        catch (Exception e) when (IsFileTrouble(e))
        {
            log.Warning($"What is set aside from {path} cannot be written to {asidePath} ({e.Message}).");
            asidePath = null;
        }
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
