namespace Quorvane.Game.Interaction;

/// <summary>Activates an object when the door has closed.</summary>
public sealed class ActiveObjectOnClose : DoorCompanion
{
    [Required] public SceneObject objectToActive = null!;

    protected override void OnClose() => objectToActive.SetActive(true);
}
