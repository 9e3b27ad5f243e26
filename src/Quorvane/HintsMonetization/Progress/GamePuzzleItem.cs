/*
 * Holds one puzzle's objects, interactables and items, and offers them through read-only
 * properties. Init has to run before PuzleItemsToUse and Interactables are read, as both are empty
 * until then; GameObjectsToSetActive needs no Init, since it returns the list itself.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression;

/// <summary>What a chapter brings into play for one of its puzzles.</summary>
public sealed class GamePuzzleItem : IGamePuzzleItem
{
    public string puzleName = "";
    public List<SceneObject> gameObjectsToSetActive = [];
    public List<Interactable> interactables = [];
    public List<ItemDataAsset> puzleItemsToUse = [];

    public string PuzzleName => puzleName;

    public IReadOnlyList<SceneObject> GameObjectsToSetActive => gameObjectsToSetActive;

    public IReadOnlyList<IItemData> PuzleItemsToUse { get; private set; } = [];

    public IReadOnlyList<IInteractable> Interactables { get; private set; } = [];

    public void Init() => (PuzleItemsToUse, Interactables) = ([.. puzleItemsToUse], [.. interactables]);
}
