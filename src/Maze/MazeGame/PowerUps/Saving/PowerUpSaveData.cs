/*
 * Holds one power-up's entry in the save. The field names are also the JSON member names, so after
 * a rename the values stored under the old name are ignored.
 */
using System.Text.Json.Serialization;

namespace Maze.Game.PowerUps;

public sealed class PowerUpSaveData : IPowerUpSaveData
{
    [JsonInclude] public string pName = "";
    [JsonInclude] public int level;
    [JsonInclude] public int progress;

    string IPowerUpSaveData.Name => pName;

    int IPowerUpSaveData.Level => level;

    int IPowerUpSaveData.Progress => progress;

    public void SetLevel(int lvl) => level = lvl;

    public void SetProgress(int p) => progress = p;
}
