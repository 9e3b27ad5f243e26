using Quorvane.Data;

namespace Quorvane.Game.Items;

/// <summary>Places a scene's items and finds them by name. A scene that has items must bind one itself.</summary>
public interface IItemsFacade
{
    void OnStartGame();

    IItemData? GetItem(string itemName);

    /// <inheritdoc cref="IItemSpawnService.GetItem"/>
    SceneObject? GetGameplayItem(string itemName, bool activated, bool includeActive);
}
