using Quorvane.Game.Interaction;

namespace Quorvane.Game.Player;

/// <summary>Where one icon floats.</summary>
public readonly record struct ParentOffset(Transform ParentTransform, Vector3 Offset);

/// <summary>Gives its interactable an icon at each listed point, such as both sides of a door.</summary>
public sealed class AddMultipleInteractableHUD : Component
{
    /// <summary>Without a list, as opposed to an empty one, there is one default icon at the object itself.</summary>
    public List<ParentOffset>? multipleHudParents;

    /// <inheritdoc cref="AddInteractableHUD.localOffset"/>
    public bool localOffset = true;

    /// <inheritdoc cref="AddInteractableHUD.needsInteractable"/>
    public bool needsInteractable = true;

    public Sprite? sprite;

    [Inject] private IItemsInteractorPreview itemsInteractorPreview = null!;

    protected override void OnCreate()
    {
        var icon = multipleHudParents is null ? null : sprite;
        foreach (var (parent, offset) in multipleHudParents ?? [new(Transform, Vector3.Zero)])
        {
            InteractableHUD.SpawnFor(Owner, parent, InteractableHUD.DefaultSize).Initialize(
                itemsInteractorPreview, icon, Owner.Get<ISelectable>(), localOffset, offset, true, needsInteractable);
        }
    }
}
