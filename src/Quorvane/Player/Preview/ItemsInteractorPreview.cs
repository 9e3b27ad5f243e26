/*
 * Anchors register through AddNewInteractable, which subscribes to their events and builds each an
 * inactive icon. Their enter and exit events keep the inRange list, and OnFrame walks that list to
 * show, place and fade the icons. Nothing is presented until Begin is called and while the setting
 * is off. The range is the radius of a trigger sphere on the player's body, found in OnCreate, so
 * PreviewDistance cannot be used earlier.
 */
using Quorvane.Data;
using Quorvane.Game.Input;
using Quorvane.Views;

namespace Quorvane.Game.Player;

/// <summary>
/// Each frame, shows the icons of the anchors in range that are usable, on screen and in plain sight.
/// </summary>
public sealed class ItemsInteractorPreview : Component, IItemsInteractorPreview
{
    /// <summary>The name of the trigger sphere under the player's body.</summary>
    public const string DetectorName = "InteractableHudsDetector";

    /// <summary>
    /// A share of the screen: an anchor must lie between 0.05 and 0.95 of its width and height.
    /// </summary>
    private const float ScreenMargin = 0.05f;

    /// <summary>Its root carries an <see cref="IHUD"/>.</summary>
    [Required] public Template hudPrefab = null!;

    /// <summary>The anchors' layer, and the layers that hide them.</summary>
    public LayerMask checkCollisionLayer = LayerMask.Of(Layers.HUD, Layers.Default, Layers.Items);

    public Sprite? defaultIcon;

    /// <summary>From 0 at the edge of the range to 1 at the camera.</summary>
    public Curve opacityByDistance = Curve.Constant(1);

    public float defaultPreviewDistance = 4;

    private readonly List<IInteractableHUD> all = [];
    private readonly List<IInteractableHUD> inRange = [];
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    private SphereCollider detectionCollider = null!;
    private bool canPreview;

    public event Action<IInteractableHUD>? OnAddInteractable;

    public event Action<IInteractableHUD>? OnRemoveInteractable;

    public IReadOnlyList<IInteractableHUD> AllInteractableHuds => all;

    public IReadOnlyList<IInteractableHUD> CurrentInteractableHuds => inRange;

    /// <summary>
    /// The sphere's radius is the only store of this value, so a change alters both which anchors
    /// are noticed and how their icons fade.
    /// </summary>
    public float PreviewDistance
    {
        get => detectionCollider.Radius;
        set => detectionCollider.Radius = value;
    }

    public void Begin() => canPreview = true;

    public void Stop()
    {
        canPreview = false;
        inRange.Clear();
    }

    public void AddNewInteractable(IInteractableHUD interactableHUD, Sprite? icon)
    {
        all.Add(interactableHUD);

        // Anchors come and go while the game runs, and each is let go by hand.
        interactableHUD.OnEnterInteractZone += OnEnterRange;
        interactableHUD.OnExitInteractZone += OnLeaveRange;
        // An anchor that already has an icon keeps it.
        if (interactableHUD.Hud is null)
            interactableHUD.SetHUD(CreateIcon(icon ?? defaultIcon));
    }

    /// <summary>
    /// May be called twice for one anchor, as happens when DestroyAnchors removes it and its
    /// OnDestroy does so again: the second call finds nothing to remove.
    /// </summary>
    public void RemoveInteractable(IInteractableHUD interactableHUD)
    {
        interactableHUD.OnEnterInteractZone -= OnEnterRange;
        interactableHUD.OnExitInteractZone -= OnLeaveRange;
        inRange.Remove(interactableHUD);
        all.Remove(interactableHUD);
    }

    /// <summary>
    /// Fails at creation if the body lacks the sphere, rather than at the first use of the range.
    /// </summary>
    protected override void OnCreate() => detectionCollider =
        player.PlayerMovement.CharacterController.Owner.Child(DetectorName)?.Get<SphereCollider>()
        ?? throw new InvalidOperationException($"The player's body has no sphere called {DetectorName}.");

    protected override void OnStart()
    {
        PreviewDistance = defaultPreviewDistance;
        Listen(() => gameRestarter.OnEndGame += DestroyAnchors, () => gameRestarter.OnEndGame -= DestroyAnchors);
    }

    protected override void OnFrame()
    {
        if (!canPreview || !settings.InteractionPreview)
            return;

        // Hud is set by then, because an anchor can enter this list only after AddNewInteractable
        // has run. Nothing called here may change the list during the loop.
        foreach (var anchor in inRange)
            Present(anchor, anchor.Hud!);
    }

    protected override void OnDestroy()
    {
        // RemoveInteractable shortens the list, which a foreach would not survive, so the last
        // anchor is taken until none is left.
        while (all is [.., var anchor])
            RemoveInteractable(anchor);
    }

    private IHUD CreateIcon(Sprite? sprite)
    {
        var icon = canvasRoot.HudsImage.Owner.Add(hudPrefab.Build());
        icon.SetActive(false);
        var hud = icon.Require<IHUD>();
        hud.Icon.sprite = sprite;
        return hud;
    }

    private void OnEnterRange(IInteractableHUD anchor)
    {
        // A repeated enter must not list the anchor twice, or one exit would leave a copy behind.
        if (inRange.Contains(anchor))
            return;

        inRange.Add(anchor);
        OnAddInteractable?.Invoke(anchor);
    }

    private void OnLeaveRange(IInteractableHUD anchor)
    {
        // An anchor switched off outside the range also raises an exit; it is not listed, so
        // nothing is hidden or announced.
        if (!inRange.Remove(anchor))
            return;

        anchor.Hud.HideIfPresent().Forget();
        OnRemoveInteractable?.Invoke(anchor);
    }

    private void DestroyAnchors()
    {
        Stop();
        while (all is [.., var anchor])
        {
            // Removed by hand before it is destroyed, so the loop ends without relying on when
            // OnDestroy runs. That method then destroys the icon.
            RemoveInteractable(anchor);
            anchor.Owner.Destroy();
        }
    }

    private void Present(IInteractableHUD anchor, IHUD icon)
    {
        var (camera, point) = (player.PlayerCamera.Camera, anchor.Transform.Position);
        var viewport = camera.WorldToViewport(point);
        // The cheap tests come first, so the linecast runs only for anchors that are usable and on
        // screen.
        var shows = (!anchor.NeedsInteractable || IsUsable(anchor)) && IsOnScreen(viewport)
            && IsInSight(anchor, camera);
        icon.SetShown(shows).Forget();
        if (!shows)
            return;

        // The depth is dropped to keep the icon flat on the canvas.
        icon.Transform.Position = camera.ViewportToScreen(viewport) with { Z = 0 };
        // With a distance of 4, an anchor 1 from the camera gives 1 - 1/4 = 0.75. The sphere is
        // centred on the body, not the camera, so an anchor in range may be 5 away and give -0.25,
        // which is clamped to 0.
        var nearness = 1 - Vector3.Distance(camera.Transform.Position, point) / PreviewDistance;
        icon.SetOpacity(opacityByDistance.Evaluate(Scalar.Clamp01(nearness)));
    }

    /// <summary>
    /// A negative Z means behind the camera, where X and Y could still look valid.
    /// </summary>
    private static bool IsOnScreen(Vector3 viewport) =>
        viewport is { X: > ScreenMargin and < 1 - ScreenMargin, Y: > ScreenMargin and < 1 - ScreenMargin, Z: >= 0 };

    /// <summary>
    /// No Selectable means not usable, but a missing Consumable or Grabbable is no bar. The item
    /// already in the player's hand gets no icon.
    /// </summary>
    private bool IsUsable(IInteractableHUD anchor) =>
        anchor.Enabled && player.CanLook && player.CanMove
        && anchor.Selectable is { IsActive: true, Interactable.Enabled: true } selectable
        && selectable.Consumable is not { Consumed: true }
        && (selectable.Grabbable is null || selectable.Grabbable != player.ItemsGrabber.CurrentItem);

    /// <summary>
    /// The first thing hit must be the anchor's own box or a collider of its interactable; a wall
    /// in between, or no hit at all, counts as out of sight.
    /// </summary>
    private bool IsInSight(IInteractableHUD anchor, Camera camera) =>
        World.Physics.Linecast(
            camera.Transform.Position, anchor.Transform.Position, out var hit, checkCollisionLayer, hitTriggers: false)
        && (hit.Collider == anchor.Collider || anchor.Selectable?.Collider.Contains(hit.Collider) == true);
}
