namespace Quorvane.Game.Interaction;

/// <summary>Puts an obstacle in the enemies' way when the door has closed.</summary>
public sealed class EnableObstacleOnClose : DoorCompanion
{
    [Required] public NavObstacle obstacle = null!;
    public bool setCarveState = true;

    protected override void OnClose() => (obstacle.IsEnabled, obstacle.Carves) = (true, setCarveState);
}
