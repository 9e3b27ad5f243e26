using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>Gives its interactable one floating icon.</summary>
public sealed class AddInteractableHUD : Component
{
    /// <summary>What the icon's anchor hangs from; this object, if none.</summary>
    public Transform? addInteractableHUDParent;

    public Vector3 offset;

    /// <summary>
    /// The offset is turned and scaled as the parent is, and then taken as a local position; otherwise it is in
    /// world space.
    /// </summary>
    public bool localOffset = true;

    public bool displayHUDSinceStart = true;

    /// <summary>None asks for the preview's default.</summary>
    public Sprite? icon;

    public Vector3 colliderSize = InteractableHUD.DefaultSize;

    /// <summary>The icon shows only while the player could use the interactable.</summary>
    public bool needsInteractable = true;

    [Inject] private IItemsInteractorPreview itemsInteractorPreview = null!;
    private bool initialized;

    public void Init()
    {
        if (initialized)
            return;

        initialized = true;
        var selectable = Owner.Get<ISelectable>();
        InteractableHUD.SpawnFor(Owner, addInteractableHUDParent, colliderSize).Initialize(
            itemsInteractorPreview, icon, selectable, localOffset, offset, displayHUDSinceStart, needsInteractable);
    }

    protected override void OnEnable() => Init();
}
