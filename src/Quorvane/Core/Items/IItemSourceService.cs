using Quorvane.Data;

namespace Quorvane.Game.Items;

/// <summary>The kinds of item that a game has.</summary>
public interface IItemSourceService
{
    IReadOnlyList<IItemData> Items { get; }
}
