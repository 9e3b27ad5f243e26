namespace Quorvane.Game.Interaction;

/// <summary>Interactables for a level script to draw one from. The list must not be empty.</summary>
public sealed class GetRandomInteractableFromList : Component
{
    public List<Interactable> interactables = [];

    /// <summary>Drawn anew at every read.</summary>
    public Interactable RandomInteractableFromList => World.Random.Pick(interactables);

    public List<Interactable> AllInteractablesFromList => interactables;
}
