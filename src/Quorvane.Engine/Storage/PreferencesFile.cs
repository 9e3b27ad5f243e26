using System.Text.Json;

namespace Quorvane.Engine.Storage;

/// <summary>
/// The preferences on disk: <c>{ "ints": {...}, "floats": {...}, "strings": {...} }</c>. The file is replaced by a
/// rename, so a kill at any moment leaves the old one or the new one, whole.
/// </summary>
internal sealed class PreferencesFile(string path, Log log)
{
    private readonly HashSet<string> reportedKeys = [];
    private bool reportedUnwritable;

    public SortedDictionary<string, object> Read()
    {
        var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
        if (!File.Exists(path))
            return values;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var section in document.RootElement.EnumerateObject())
            {
                foreach (var entry in section.Value.EnumerateObject())
                    values[entry.Name] = ReadValue(section.Name, entry);
            }
        }
        catch (Exception e)
            when (e is JsonException or InvalidOperationException or FormatException || IsFileTrouble(e))
        {
            values.Clear();
            var why = e is JsonException json ? $"the JSON breaks off in line {json.LineNumber + 1}" : e.Message;
            log.Warning($"The preferences in {path} are unreadable ({why}); starting fresh. {KeepAside()}");
        }

        return values;
    }

    public void Write(SortedDictionary<string, object> values)
    {
        var temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = File.Create(temporary))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            if (!reportedUnwritable)
                log.Warning($"The preferences cannot be saved to {path} ({e.Message}); progress lasts until you quit.");

            reportedUnwritable = true;
        }
    }

    public void ReportWrongType(string key, object value)
    {
        if (reportedKeys.Add(key))
            log.Warning($"The preference \"{key}\" in {path} is of the wrong type; its value, {value}, is ignored.");
    }

    private static bool IsFileTrouble(Exception e) => e is IOException or UnauthorizedAccessException;

    private static object ReadValue(string section, JsonProperty entry) => (section, entry.Value.ValueKind) switch
    {
        ("ints", JsonValueKind.Number) when entry.Value.TryGetInt32(out var whole) => whole,
        ("floats", JsonValueKind.Number) when entry.Value.GetSingle() is var number && float.IsFinite(number) => number,
        ("strings", JsonValueKind.String) => entry.Value.GetString()!,
        _ => throw new FormatException($"{entry} does not belong under \"{section}\""),
    };

    private static void WriteJson(Stream stream, SortedDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        WriteSection<int>("ints", json.WriteNumber);
        WriteSection<float>("floats", json.WriteNumber);
        WriteSection<string>("strings", json.WriteString);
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

    private string KeepAside()
    {
        var aside = path + ".unreadable";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.unreadable{n}";

        try
        {
            File.Move(path, aside);
            return $"The old file is kept as {aside}.";
        }
        catch (Exception e) when (IsFileTrouble(e))
        {
            return "The old file could not be moved aside.";
        }
    }
}
