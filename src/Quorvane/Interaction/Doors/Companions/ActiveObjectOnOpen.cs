namespace Quorvane.Game.Interaction;

/// <summary>Activates an object when the door has opened.</summary>
public sealed class ActiveObjectOnOpen : DoorCompanion
{
    [Required] public SceneObject objectToActive = null!;

    protected override void OnOpen() => objectToActive.SetActive(true);
}
