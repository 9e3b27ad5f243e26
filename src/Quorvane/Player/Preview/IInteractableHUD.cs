using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>The unseen point in the world over which an interactable's icon floats.</summary>
public interface IInteractableHUD : IComponent
{
    event Action<IInteractableHUD>? OnEnterInteractZone;

    event Action<IInteractableHUD>? OnExitInteractZone;

    /// <summary>Counts only while <see cref="NeedsInteractable"/> is set.</summary>
    bool Enabled { get; set; }

    /// <summary>The icon shows only while the player could use the interactable.</summary>
    bool NeedsInteractable { get; set; }

    /// <summary>None asks for the preview's default.</summary>
    Sprite? Icon { get; }

    Collider Collider { get; }

    IHUD? Hud { get; }

    ISelectable? Selectable { get; }

    void SetHUD(IHUD hud);
}
