namespace Quorvane.Game.Interaction;

/// <summary>Deactivates an object when the door has opened.</summary>
public sealed class InactiveObjectOnOpen : DoorCompanion
{
    [Required] public SceneObject objectToInactive = null!;

    protected override void OnOpen() => objectToInactive.SetActive(false);
}
