namespace Quorvane.Game.Interaction;

/// <summary>Ends its object's selection, with its feedback, so that the object must be looked at anew.</summary>
public sealed class UnselectOnInteract : InstantOnInteract
{
    /// <summary>Left out, the one on this object, if any.</summary>
    public Selectable? selectable;

    protected override void OnCreate() => selectable ??= Owner.Get<Selectable>();

    protected override void Respond() => selectable?.Unselect();
}
