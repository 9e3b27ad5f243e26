using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Maze.Game.PowerUps;

/// <summary>The root of the JSON document that holds the levels of all power-ups.</summary>
public sealed class PowerUpsSaveData
{
    /// <summary>
    /// What a hand edit leaves does no harm here either, as in the file that holds the document; nor does a member this
    /// version does not know, however deep, which would otherwise cost every power-up.
    /// </summary>
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, MaxDepth = 1 << 16 };

    public required List<PowerUpSaveData> PowerUps { get; init; }

    /// <summary>
    /// Nothing for a text that is not such a document. An entry that cannot be read is left out, so that it costs no
    /// other, and its text is added to <paramref name="unreadable"/>.
    /// </summary>
    public static PowerUpsSaveData? FromJson(string json, List<string>? unreadable = null)
    {
        try
        {
            using var document = JsonDocument.Parse(WithLoneHalvesEscaped(json), Lenient);
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root
                || !root.TryGetProperty(nameof(PowerUps), out var list) || list.ValueKind != JsonValueKind.Array)
                return null;

            var entries = new List<PowerUpSaveData>();
            foreach (var element in list.EnumerateArray())
            {
                if (EntryOf(element) is { } entry)
                    entries.Add(entry);
                else
                    unreadable?.Add(element.GetRawText());
            }

            return new PowerUpsSaveData { PowerUps = entries };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>A name that is a text, and a level and progress that are whole numbers, written 3 or 3.0.</summary>
    private static PowerUpSaveData? EntryOf(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return null;

        var entry = new PowerUpSaveData();
        foreach (var member in element.EnumerateObject())
        {
            switch (member.Name)
            {
                case nameof(PowerUpSaveData.pName) when NameOf(member.Value) is { } name:
                    entry.pName = name;
                    break;
                case nameof(PowerUpSaveData.level) when WholeOf(member.Value) is { } level:
                    entry.level = level;
                    break;
                case nameof(PowerUpSaveData.progress) when WholeOf(member.Value) is { } progress:
                    entry.progress = progress;
                    break;
                case nameof(PowerUpSaveData.pName) or nameof(PowerUpSaveData.level) or nameof(PowerUpSaveData.progress):
                    return null;
            }
        }

        return entry;
    }

    /// <summary>Nothing for a name with half of a surrogate pair, which no power-up has.</summary>
    private static string? NameOf(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString() : null;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static int? WholeOf(JsonElement value) => value.ValueKind != JsonValueKind.Number
        ? null
        : value.TryGetInt32(out var whole)
            ? whole
            : value.TryGetDouble(out var number) && number == Math.Floor(number)
              && number is >= int.MinValue and <= int.MaxValue
                ? (int)number
                : null;

    /// <summary>The reader takes no lone half of a surrogate pair as it stands, but does as an escape.</summary>
    private static string WithLoneHalvesEscaped(string json)
    {
        var text = new StringBuilder(json.Length);
        for (var i = 0; i < json.Length; i++)
        {
            if (char.IsSurrogatePair(json, i))
                text.Append(json, i++, 2);
            else if (char.IsSurrogate(json[i]))
                text.Append(CultureInfo.InvariantCulture, $"\\u{(int)json[i]:x4}");
            else
                text.Append(json[i]);
        }

        return text.ToString();
    }
}
