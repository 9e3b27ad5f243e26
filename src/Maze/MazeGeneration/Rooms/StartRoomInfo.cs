namespace Maze.Game.Generation;

/// <summary>Marks the room where a level begins.</summary>
public sealed class StartRoomInfo : Component
{
    public Transform playerSpawnTransform = null!;
    public WorldText levelNumber = null!;
    public TimelinePlayer cutscene = null!;
    public Camera cutsceneCamera = null!;

    /// <summary>Carries the particles that play when the player is revived.</summary>
    public SceneObject respawnEffect = null!;

    public Transform PlayerSpawnTransform => playerSpawnTransform;

    public WorldText LevelNumber => levelNumber;

    public Camera CutsceneCamera => cutsceneCamera;

    public void EnterCutscene()
    {
        cutscene.Owner.SetActive(true);
        cutscene.Play();
    }
}
