/*
 * Casts a ray from the camera on the frames between Begin and Stop and passes the result to
 * SelectHit, which calls back into SelectItem or UnselectItem. ItemSelected holds the current
 * choice, and the two events tell listeners when it is set or cleared. Inject must have supplied a
 * centre point, or no ray is cast.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Player;

/// <summary>Selects, frame by frame, the thing straight ahead of the camera and within reach.</summary>
public sealed class ItemsSelector : Component, IItemsSelector
{
    [Required] public Camera playerCamera = null!;
    public float distanceToSelect = 1;
    public LayerMask layersToCheck = PhysicsWorld.DefaultLayers;

    /// <summary>Logs every hit.</summary>
    public bool debugMode;

    private ILocalizationService localizationService = null!;
    private CanvasRect? pointerTransform;
    private bool canSelect;

    public event Action? OnItemSelected;

    public event Action? OnItemUnselected;

    public ISelectable? ItemSelected { get; private set; }

    public CastHit? LastHit { get; private set; }

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ILocalizationService locService) =>
        (pointerTransform, localizationService) = (canvasRoot.CenterPoint, locService);

    public void Begin() => canSelect = true;

    public void Stop()
    {
        canSelect = false;
        UnselectItem();
    }

    public void SelectItem(ISelectable selectable)
    {
        // Looked up only while the name is empty, so later selections of the same thing skip the
        // localization service.
        if (selectable.LocalizedName.Length == 0)
            selectable.SetLocalizedName(localizationService.GetLocalizedText(selectable.ItemName));

        // Only a change clears the old choice first. Aiming on at the same thing repeats Select
        // and OnItemSelected with no unselect between.
        if (selectable != ItemSelected)
            UnselectItem();

        // A selectable with no Interactable passes; one whose Interactable is disabled ends up
        // unselected, even if it was the current choice.
        if (selectable.Interactable is { Enabled: false })
        {
            UnselectItem();
            return;
        }

        ItemSelected = selectable;
        selectable.Select();
        OnItemSelected?.Invoke();
    }

    public void UnselectItem()
    {
        if (ItemSelected is null)
            return;

        // A destroyed thing is not called any more, but listeners are still told below.
        if (!ItemSelected.IsDestroyed)
            ItemSelected.Unselect();

        // Cleared before the event, so handlers that read ItemSelected find null and a nested
        // UnselectItem returns at once.
        ItemSelected = null;
        OnItemUnselected?.Invoke();
    }

    protected override void OnFrame()
    {
        // It would keep its whole level in memory.
        if (LastHit is { Collider.IsDestroyed: true })
            LastHit = null;

        if (!canSelect || pointerTransform is null)
            return;

        var eye = playerCamera.Transform;
        LastHit = World.Physics.Raycast(eye.Position, eye.Forward, out var hit, distanceToSelect, layersToCheck)
            ? hit
            : null;
        if (debugMode && LastHit is not null)
            Log.Info("Hitting " + hit.Collider.Owner.Name);

        this.SelectHit(LastHit);
    }
}
