namespace Quorvane.Game.Interaction;

/// <summary>A second set of conditions, for a level script to put on an interactable in place of its own.</summary>
public sealed class SetNewConditionsToInteractable : Component
{
    public List<SceneObject> newConditions = [];
    [Required] public Interactable interactable = null!;

    public void SetNewConditions() => interactable.SetNewConditions(Interactable.ConditionsOn(newConditions));
}
