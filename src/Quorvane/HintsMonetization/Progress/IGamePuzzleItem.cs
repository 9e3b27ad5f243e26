using Quorvane.Game.Interaction;

namespace Quorvane.Data.Progression;

/// <summary>What a chapter brings into play for one of its puzzles.</summary>
public interface IGamePuzzleItem
{
    string PuzzleName { get; }

    IReadOnlyList<SceneObject> GameObjectsToSetActive { get; }

    IReadOnlyList<IItemData> PuzleItemsToUse { get; }

    IReadOnlyList<IInteractable> Interactables { get; }

    void Init();
}
