namespace Maze.Game.Generation;

/// <summary>Marks the room where a level begins.</summary>
public sealed class StartRoomInfo : Component
{
    [Required] public Transform playerSpawnTransform = null!;
    [Required] public WorldText levelNumber = null!;
    [Required] public TimelinePlayer cutscene = null!;
    [Required] public Camera cutsceneCamera = null!;

    /// <summary>Carries the particles that play when the player is revived.</summary>
    [Required] public SceneObject respawnEffect = null!;

    public Transform PlayerSpawnTransform => playerSpawnTransform;

    public WorldText LevelNumber => levelNumber;

    public Camera CutsceneCamera => cutsceneCamera;

    public void EnterCutscene()
    {
        cutscene.Owner.SetActive(true);
        cutscene.Play();
    }
}
