using Quorvane.Game.Interaction;

namespace Maze.Game.Generation;

/// <summary>Marks the room through which a level is left.</summary>
public sealed class EndRoomInfo : Component
{
    public Transform? endCameraTransform;
    public List<InteractableOpenClose> endDoors = [];
    [Required] public TimelinePlayer completeMazeCutscene = null!;
    [Required] public Camera cutsceneCamera = null!;

    /// <summary>The trigger that ends the level. The closed doors must keep the player from it.</summary>
    [Required] public SceneObject endTrigger = null!;

    public Task OpenDoors(CancellationToken cancellationToken) =>
        Task.WhenAll(endDoors.ConvertAll(door => door.Interact(cancellationToken)));

    /// <summary>Plays the departure, whose timeline does the closing.</summary>
    public void CloseDoors()
    {
        completeMazeCutscene.Owner.SetActive(true);
        completeMazeCutscene.Play();
    }

    /// <summary>Takes the trigger out of the room, so that culling never switches it off.</summary>
    public void OnStartGame() => endTrigger.SetParent(null);

    protected override void OnDestroy() => endTrigger.Destroy();
}
