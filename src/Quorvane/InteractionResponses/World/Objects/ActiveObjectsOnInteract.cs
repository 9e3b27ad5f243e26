namespace Quorvane.Game.Interaction;

/// <summary>Shows objects, or hides those that are shown if the response toggles; in list order.</summary>
public sealed class ActiveObjectsOnInteract : InstantOnInteract
{
    /// <summary>Left out, nothing happens.</summary>
    public List<SceneObject>? objectsToActive = [];

    public bool disactiveIfActived = true;

    protected override void Respond() => objectsToActive?.ForEach(target => target.ShowOrToggle(disactiveIfActived));
}
