namespace Quorvane.Game.Player;

/// <summary>Floats an icon over each interactable near the player.</summary>
public interface IItemsInteractorPreview
{
    /// <summary>An anchor came into range.</summary>
    event Action<IInteractableHUD>? OnAddInteractable;

    /// <summary>An anchor left the range.</summary>
    event Action<IInteractableHUD>? OnRemoveInteractable;

    IReadOnlyList<IInteractableHUD> AllInteractableHuds { get; }

    /// <summary>The anchors in range, in order of entry.</summary>
    IReadOnlyList<IInteractableHUD> CurrentInteractableHuds { get; }

    float PreviewDistance { get; set; }

    void AddNewInteractable(IInteractableHUD interactableHUD, Sprite? icon);

    void RemoveInteractable(IInteractableHUD interactableHUD);

    void Begin();

    void Stop();
}
