using System.Globalization;
using System.Text;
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
internal sealed class PreferencesFile(string path, Log log, Func<string, Stream>? openForReading = null)
{
    private const string Ints = PreferencesJson.Ints, Floats = PreferencesJson.Floats;
    private const string Strings = PreferencesJson.Strings;

    /// <summary>The longest value quoted in the log.</summary>
    private const int QuotedLength = 80;

    private static readonly JsonReaderOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly List<SetAside> setAside = [];
    private readonly List<Report> pendingReports = [];
    private readonly HashSet<string> keysSetAside = new(StringComparer.Ordinal);
    private readonly HashSet<string> keysAskedFor = new(StringComparer.Ordinal);
    private readonly Func<string, Stream> open = openForReading ?? OpenForReading;
    private bool reportedUnwritable;
    private bool hasSlip;
    private bool lastWriteFailed;

    /// <summary>What the file held when this process last read or wrote it.</summary>
    private byte[]? known;

    /// <summary>
    /// The file read and written: the preferences, or, while they cannot be read, the one beside them that holds what
    /// is played meanwhile, so that nothing is written over what could not be read. Nothing where neither can be read,
    /// or before the first read.
    /// </summary>
    private string? file;

    /// <summary>Where this process sets entries aside; chosen at the first.</summary>
    private string? asidePath;

    /// <summary>The aside file is a copy of the whole original, which holds whatever is set aside later too.</summary>
    private bool asideIsWholeCopy;

    public string Path => path;

    /// <summary>Where play is saved while the preferences cannot be read.</summary>
    public string MeanwhilePath => path + ".meanwhile";

    /// <summary>Whether the preferences lack what has changed: the last write failed, or went beside them.</summary>
    public bool LastWriteFailed => lastWriteFailed || file != path;

    /// <summary>Whether the file on disk lacks something that was read, and should be written again.</summary>
    public bool NeedsRewrite { get; private set; }

    /// <summary>
    /// Whether the file is not as this process last read or wrote it, as when it was deleted, emptied or replaced while
    /// the game ran.
    /// </summary>
    public bool ChangedOnDisk
    {
        get
        {
            try
            {
                if (file is null)
                    return false;

                if (FileKinds.Of(file) != FileKind.File || known is null)
                    return true;

                var bytes = ReadAtMost(open(file), Preferences.MaxFileBytes);
                return bytes is null || !bytes.SequenceEqual(known);
            }
            catch (Exception e) when (IsFileTrouble(e))
            {
                return true;
            }
        }
    }

    private string TemporaryPathOf(string target) => $"{target}.{Environment.ProcessId}.tmp";

    /// <summary>
    /// A file that is there but cannot be read is never written over: play goes on from the file beside it, or from
    /// nothing, and is saved there.
    /// </summary>
    public SortedDictionary<string, object> Read()
    {
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        file = path;
        if (ReadFile(values) is not { } trouble)
        {
            if (File.Exists(MeanwhilePath))
            {
                log.Warning(
                    $"{MeanwhilePath} holds what was played while {path} could not be read; it is left as it is.");
            }

            return values;
        }

        (file, var had) = (MeanwhilePath, File.Exists(MeanwhilePath));
        var alsoTrouble = ReadFile(values);
        var where = alsoTrouble is not null
            ? $"nor can {MeanwhilePath} ({alsoTrouble}), so nothing is saved"
            : had
                ? $"play goes on from {MeanwhilePath}, and is saved there"
                : $"play starts afresh, and is saved in {MeanwhilePath}";
        if (alsoTrouble is not null)
            file = null;

        log.Warning($"The preferences in {path} cannot be read ({trouble}), and are left as they are; {where}.");
        return values;
    }

    /// <summary>Reads <see cref="file"/>, or answers why it cannot be read.</summary>
    private string? ReadFile(SortedDictionary<string, object> values)
    {
        byte[]? bytes;
        switch (FileKinds.Of(file!))
        {
            case FileKind.Missing:
                return null;
            case FileKind.Folder:
                return "it is a folder";
            case FileKind.Special:
                MoveAside("are not a file, but a FIFO, a socket or a device");
                return null;
        }

        try
        {
            bytes = ReadAtMost(open(file!), Preferences.MaxFileBytes);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            return e.Message;
        }

        if (bytes is null)
        {
            MoveAside($"are larger than {Preferences.MaxFileBytes / 1024} KB, which no save is");
            return null;
        }

        known = bytes;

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
            log.Warning($"{subject} in {file} {complaint}; {WhereAside()}");

        pendingReports.Clear();
        return null;
    }

    /// <summary>Whether the file held the key, but in a form that could not be used.</summary>
    public bool WasSetAside(string key) => keysSetAside.Contains(key);

    /// <summary>Answers whether the file now holds the values.</summary>
    public bool Write(SortedDictionary<string, object> values)
    {
        if (file is null)
            return Failed("neither it nor the file beside it can be read, and neither is written over");

        if (PreferencesJson.Document(values) is not { } document)
            return Failed($"they would be larger than {Preferences.MaxFileBytes / 1024} KB, which no save may be");

        var temporary = TemporaryPathOf(file);
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(file))!);
            using (var stream = File.Create(temporary))
            {
                stream.Write(document);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, file, overwrite: true);
            (lastWriteFailed, NeedsRewrite, known) = (false, false, document);
            return true;
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            // A full disk leaves a part of a file behind.
            TryDelete(temporary);
            return Failed(e.Message);
        }
    }

    /// <summary>
    /// Once, the first time a game asks for a key that the file holds only in other letters, or with spaces around it.
    /// </summary>
    public void NoteMissing(string key, IEnumerable<string> keys)
    {
        if (!keysAskedFor.Add(key))
            return;

        var other = keys.FirstOrDefault(held => string.Equals(held.Trim(), key, StringComparison.OrdinalIgnoreCase));
        if (other is not null)
            log.Warning($"The preference \"{other}\" in {file} is not used: the game reads \"{key}\", written so.");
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
            $"The preference \"{key}\" in {file} holds {kind}, {quoted}, where another type is wanted; {WhereAside()}");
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
        log.Warning($"The preference \"{name}\" in {file} {complaint}; {WhereAside()}");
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
        setAside.Add(new(section, key, PreferencesJson.Of(value)));
        WriteAside();
        return asidePath;
    }

    private static bool IsFileTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    private static FileStream OpenForReading(string file) =>
        new(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);

    /// <summary>Nothing where the file holds more than <paramref name="limit"/> bytes.</summary>
    private static byte[]? ReadAtMost(Stream opened, int limit)
    {
        using var stream = opened;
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

    private bool Failed(string why)
    {
        if (!reportedUnwritable)
            log.Warning($"The preferences cannot be saved to {file ?? path} ({why}); trying again at each change.");

        (reportedUnwritable, lastWriteFailed) = (true, true);
        return false;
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

    private static object? ValueOf(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (Ints, JsonValueKind.Number) when value.TryGetInt32(out var whole) => whole,

        // 1234.0 or 1.5e3, as an editor or a person may write a whole number.
        (Ints, JsonValueKind.Number) when value.TryGetDouble(out var number)
            && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        (Floats, JsonValueKind.Number) when value.TryGetSingle(out var number) && float.IsFinite(number) => number,
        (Strings, JsonValueKind.String) => PreferencesJson.TextOf(value),
        _ => null,
    };

    private static string KindOf(string section) => section switch
    {
        Ints => "a whole number",
        Floats => "a number within ±3.4e38",
        _ => "a text",
    };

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
            if (!ReadName(text, section, out var key))
                continue;

            var read = ReadValue(text, section, key);
            if (read is null)
                continue;

            var raw = read.Value;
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
            if (!text.SkipString(out var token, out var closed))
                throw Break(text, start);

            // A quote left open took the rest of its line, which was the whole entry; the next line is another.
            if (!closed)
            {
                Slip(text, start, section, null);
                return false;
            }

            if (text.Next == ':')
            {
                text.Take();
                if (Parse(token) is { ValueKind: JsonValueKind.String } quoted)
                {
                    name = PreferencesJson.TextOf(quoted);
                    return true;
                }
            }
        }

        if (!text.SkipValue(out _))
            throw Break(text, start);

        Slip(text, start, section, null);
        return false;
    }

    /// <summary>
    /// A value that is not JSON costs its own entry alone, and the file is copied aside whole. Where the file breaks
    /// off just after a value that shows its own end, a text, an object or a list, the value is whole, and kept; a
    /// number there may have lost its last digits.
    /// </summary>
    private JsonElement? ReadValue(PreferencesText text, string? section, string? key)
    {
        var start = text.Position;
        var ended = text.SkipValue(out var value);
        var element = Parse(value);
        if (!ended && element?.ValueKind is not (JsonValueKind.String or JsonValueKind.Object or JsonValueKind.Array))
            throw Break(text, start);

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

        // As it was written, which the JSON writer could refuse.
        setAside.Add(new(section, key, raw.GetRawText()));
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
            ? $"The preferences in {file} are unreadable ({why}); starting fresh. {where}"
            : $"The preferences in {file} are damaged ({why}); the {kept} entries before it are kept. {where}");
    }

    /// <summary>The whole file holds every entry that is set aside, also those set aside later.</summary>
    private bool CopyWholeAside()
    {
        setAside.Clear();
        var aside = FreeAsidePath();
        try
        {
            File.Copy(file!, aside);
            (asidePath, asideIsWholeCopy) = (aside, true);
            return true;
        }
        catch (Exception trouble) when (IsFileTrouble(trouble))
        {
            // A full disk leaves an empty copy, or a part of one; the name was free.
            TryDelete(aside);
            asidePath = null;
            return false;
        }
    }

    /// <summary>
    /// Renamed rather than copied, since a copy would cost as much again, or never end, or wait. Play starts empty, so
    /// whatever is set aside later was never in it, and goes to a file of its own.
    /// </summary>
    private void MoveAside(string why)
    {
        NeedsRewrite = true;
        var aside = FreeAsidePath();
        string where;
        try
        {
            File.Move(file!, aside);
            where = $"It is moved to {aside}.";
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            where = $"It could not be moved aside ({e.Message}).";
        }

        log.Warning($"The preferences in {file} {why}; starting fresh. {where}");
    }

    private void WriteAside()
    {
        if (asideIsWholeCopy || setAside.Count == 0)
            return;

        asidePath ??= FreeAsidePath();
        var temporary = TemporaryPathOf(asidePath);
        try
        {
            // Renamed over the last, which stays whole if this fails.
            File.WriteAllText(temporary, AsideJson());
            File.Move(temporary, asidePath, overwrite: true);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            log.Warning($"What is set aside from {file} cannot be written to {asidePath} ({e.Message}).");
            TryDelete(temporary);
            asidePath = null;
        }
    }

    /// <summary>For a person to read: each entry as it was, and each whole section under its own name.</summary>
    private string AsideJson()
    {
        var text = new StringBuilder("{\n");
        var sections = setAside.GroupBy(entry => entry.Key is null ? null : entry.Section).ToList();
        foreach (var section in sections.Where(section => section.Key is not null))
        {
            PreferencesJson.Object(text, section.Key!, [.. section.Select(entry => (entry.Key!, entry.Json))]);
            text.Append(",\n");
        }

        foreach (var (name, _, json) in sections.Where(section => section.Key is null).SelectMany(section => section))
            text.Append("  ").Append(PreferencesJson.Quote(name)).Append(": ").Append(json).Append(",\n");

        // A trailing comma is no JSON.
        return text.Remove(text.Length - 2, 1).Append('}').ToString();
    }

    private string WhereAside() => asidePath is null ? "it could not be kept aside." : $"it is kept aside in {asidePath}.";

    /// <summary>Not a name that anything has, a folder or a link that leads nowhere included.</summary>
    private string FreeAsidePath()
    {
        var aside = file + ".unreadable";
        for (var n = 2; System.IO.Path.Exists(aside); n++)
            aside = $"{file}.unreadable{n}";

        return aside;
    }

    private readonly record struct Report(string Subject, string Complaint);

    /// <param name="Key">Absent for a whole section.</param>
    /// <param name="Json">The value as it is written.</param>
    private readonly record struct SetAside(string Section, string? Key, string Json);
}
