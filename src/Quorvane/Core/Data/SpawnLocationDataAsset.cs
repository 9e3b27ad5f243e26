namespace Quorvane.Data;

public sealed record SpawnLocationDataAsset(string LocationName, Texture? Icon = null) : ISpawnLocationData;
