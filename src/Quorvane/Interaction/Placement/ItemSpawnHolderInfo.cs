namespace Quorvane.Game.Interaction;

/// <summary>Marks a shelf, table or drawer that an item's start position may be given relative to.</summary>
public sealed class ItemSpawnHolderInfo : Component;
