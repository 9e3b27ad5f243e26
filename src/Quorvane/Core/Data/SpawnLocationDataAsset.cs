/*
 * An immutable named place with an optional icon, compared by value.
 */
namespace Quorvane.Data;

public sealed record SpawnLocationDataAsset(string LocationName, Sprite? Icon = null) : ISpawnLocationData;
