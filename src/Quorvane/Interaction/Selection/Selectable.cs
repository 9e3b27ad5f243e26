namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="ISelectable"/>
public class Selectable : Component, ISelectable
{
    public string itemName = "";
    public Sprite? interactIconSprite;

    /// <summary>Left empty, it is filled with the colliders on the object and below it.</summary>
    public List<Collider> colliders = [];

    public string ItemName
    {
        get => itemName;
        set => itemName = value;
    }

    public string LocalizedName { get; private set; } = "";

    public IInteractable? Interactable { get; private set; }

    public IGrabbable? Grabbable { get; private set; }

    public IConsumable? Consumable { get; private set; }

    public IReadOnlyList<Collider> Collider => colliders;

    public Sprite? InteractIcon => interactIconSprite;

    public bool IsActive => Owner.IsActive;

    /// <summary>True while both the select and the unselect responses start.</summary>
    public bool Selected { get; private set; }

    public void SetLocalizedName(string localizedName) => LocalizedName = localizedName;

    public void Select()
    {
        if (Selected)
            return;

        Selected = true;
        StartResponses(static response => response.DoOnSelect(CancellationToken.None));
        ItemResponseToSelect();
    }

    public void Unselect()
    {
        if (!Selected)
            return;

        StartResponses(static response => response.DoOnUnselect(CancellationToken.None));
        Selected = false;
        ItemResponseToUnselect();
        Interactable?.StopInteraction();
    }

    protected override void OnCreate()
    {
        Interactable = Owner.Get<IInteractable>();
        Grabbable = Owner.Get<IGrabbable>();
        Consumable = Owner.Get<IConsumable>();
        if (colliders.Count == 0)
            colliders = Owner.GetAllInChildren<Collider>();

        if (colliders.Count == 0)
            Log.Info($"El selectable {Owner.Name} no tiene colliders");
    }

    protected virtual void ItemResponseToSelect() { }

    protected virtual void ItemResponseToUnselect() { }

    private void StartResponses(Func<IOnSelect, Task> run)
    {
        // The crosshair sweeps over things all the time, and most of them have no responses to gather.
        if (Owner.Get<IOnSelect>() is not null)
            Owner.GetAll<IOnSelect>().RunTogether(run).Forget();
    }
}
