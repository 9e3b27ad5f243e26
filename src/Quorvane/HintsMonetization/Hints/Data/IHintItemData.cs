namespace Quorvane.Data.Hints;

/// <summary>The hints book's entry for an item.</summary>
public interface IHintItemData : IHintData
{
    IItemData ItemData { get; }
}
