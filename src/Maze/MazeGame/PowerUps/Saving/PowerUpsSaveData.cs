using System.Text.Json;

namespace Maze.Game.PowerUps;

/// <summary>The root of the JSON document that holds the levels of all power-ups.</summary>
public sealed class PowerUpsSaveData
{
    public required List<PowerUpSaveData> PowerUps { get; init; }

    /// <summary>Nothing for a text that is not such a document.</summary>
    public static PowerUpsSaveData? FromJson(string json)
    {
        try
        {
            var data = JsonSerializer.Deserialize<PowerUpsSaveData>(json);
            data?.PowerUps?.RemoveAll(entry => entry is null);
            return data?.PowerUps is null ? null : data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this);
}
