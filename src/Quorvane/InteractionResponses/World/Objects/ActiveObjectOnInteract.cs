namespace Quorvane.Game.Interaction;

/// <summary>Shows an object, or hides it again if it is shown and the response toggles.</summary>
public sealed class ActiveObjectOnInteract : InstantOnInteract
{
    /// <summary>Left out, nothing happens.</summary>
    public SceneObject? objectToActive;

    public bool disactiveIfActived = true;

    protected override void Respond() => objectToActive?.ShowOrToggle(disactiveIfActived);
}
