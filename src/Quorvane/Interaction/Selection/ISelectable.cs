namespace Quorvane.Game.Interaction;

/// <summary>What the crosshair can pick, and the directory of what its object has to offer.</summary>
public interface ISelectable : IComponent
{
    /// <summary>The localisation term of the name shown.</summary>
    string ItemName { get; set; }

    /// <summary>Empty until <see cref="SetLocalizedName"/> is called.</summary>
    string LocalizedName { get; }

    IInteractable? Interactable { get; }

    IGrabbable? Grabbable { get; }

    IConsumable? Consumable { get; }

    IReadOnlyList<Collider> Collider { get; }

    /// <summary>For the interact button; without one the default icon shows.</summary>
    Sprite? InteractIcon { get; }

    /// <summary>The object's own flag, whatever its parents'.</summary>
    bool IsActive { get; }

    void SetLocalizedName(string localizedName);

    void Select();

    /// <summary>Also stops an interaction in progress.</summary>
    void Unselect();
}
