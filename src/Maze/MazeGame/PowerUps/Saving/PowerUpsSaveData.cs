using System.Text.Json;

namespace Maze.Game.PowerUps;

/// <summary>The root of the JSON document that holds the levels of all power-ups.</summary>
public sealed class PowerUpsSaveData
{
    public required List<PowerUpSaveData> PowerUps { get; init; }

    /// <summary>
    /// Nothing for a text that is not such a document. An entry that cannot be read is left out, so that it costs no
    /// other, and its text is added to <paramref name="unreadable"/>.
    /// </summary>
    public static PowerUpsSaveData? FromJson(string json, List<string>? unreadable = null)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement is not { ValueKind: JsonValueKind.Object } root
                || !root.TryGetProperty(nameof(PowerUps), out var list) || list.ValueKind != JsonValueKind.Array)
                return null;

            var entries = new List<PowerUpSaveData>();
            foreach (var element in list.EnumerateArray())
            {
                try
                {
                    if (element.Deserialize<PowerUpSaveData>() is { } entry)
                        entries.Add(entry);
                    else
                        unreadable?.Add(element.GetRawText());
                }
                catch (JsonException)
                {
                    unreadable?.Add(element.GetRawText());
                }
            }

            return new PowerUpsSaveData { PowerUps = entries };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
