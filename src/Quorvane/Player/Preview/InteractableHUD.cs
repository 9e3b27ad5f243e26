/*
 * SpawnFor builds the anchor object and Initialize then places it and registers it with the
 * preview, which gives it an icon. From then on the anchor turns trigger contacts into enter and
 * exit events that the preview listens to. When destroyed, it unregisters and takes its icon with
 * it.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>An icon's anchor: a small kinematic box that the player's range sphere notices.</summary>
public sealed class InteractableHUD : Component, IInteractableHUD, ITriggerEnterListener, ITriggerExitListener
{
    private IItemsInteractorPreview? interactionPreview;

    public event Action<IInteractableHUD>? OnEnterInteractZone;

    public event Action<IInteractableHUD>? OnExitInteractZone;

    public static Vector3 DefaultSize => new(0.1f);

    public bool Enabled { get; set; }

    public bool NeedsInteractable { get; set; }

    public Sprite? Icon { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept, as SpawnFor adds the box after this component.
    /// </summary>
    public Collider Collider => field ??= Owner.Require<Collider>();

    public IHUD? Hud { get; private set; }

    public ISelectable? Selectable { get; private set; }

    /// <summary>Spawns an anchor for the carrier, which has yet to be initialised.</summary>
    public static InteractableHUD SpawnFor(SceneObject carrier, Transform? parent, Vector3 size) =>
        (parent?.Owner ?? carrier).Add(new SceneObject("HUDInteractableChild_" + carrier.Name, layer: Layers.HUD)
        {
            new InteractableHUD(),
            new RigidBody { IsKinematic = true },
            new BoxCollider { Size = size },
        }).Require<InteractableHUD>();

    public void Initialize(
        IItemsInteractorPreview itemsPreview,
        Sprite? icon,
        ISelectable? selectable,
        bool localOffset,
        Vector3 offset,
        bool displayHUDSinceStart,
        bool needsInteraction)
    {
        (interactionPreview, Icon, Selectable) = (itemsPreview, icon, selectable);
        (Enabled, NeedsInteractable) = (displayHUDSinceStart, needsInteraction);
        // Cleared first, so that both branches measure from the parent's origin. With a parent of
        // world scale 2 and no turn, a local offset of (0, 1, 0) becomes the local position (0, 2,
        // 0).
        Transform.LocalPosition = Vector3.Zero;
        if (localOffset)
            Transform.LocalPosition = Transform.TransformPoint(offset) - Transform.Position;
        else
            Transform.Position += offset;

        // Comes last, so the preview receives an anchor whose fields and position are already set.
        itemsPreview.AddNewInteractable(this, icon);
    }

    public void SetHUD(IHUD hud) => Hud = hud;

    public void OnTriggerEnter(Collider other) => OnEnterInteractZone?.Invoke(this);

    public void OnTriggerExit(Collider other) => OnExitInteractZone?.Invoke(this);

    // Switching off sends no exit, and would leave the icon hanging in the air.
    protected override void OnDisable()
    {
        // A destroyed anchor raises no exit, because OnDestroy removes it from the preview and
        // destroys the icon.
        if (!IsDestroyed)
            OnExitInteractZone?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        // Null if the anchor was spawned but never initialised.
        interactionPreview?.RemoveInteractable(this);
        Hud?.Transform.Owner.Destroy();
    }
}
