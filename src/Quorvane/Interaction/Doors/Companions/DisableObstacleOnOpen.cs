namespace Quorvane.Game.Interaction;

/// <summary>Clears the way for enemies when the door has opened.</summary>
public sealed class DisableObstacleOnOpen : DoorCompanion
{
    [Required] public NavObstacle obstacle = null!;

    protected override void OnOpen() => obstacle.IsEnabled = false;
}
