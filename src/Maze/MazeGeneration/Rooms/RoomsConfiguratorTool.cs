namespace Maze.Game.Generation;

/// <summary>Configures all the active rooms below it.</summary>
public sealed class RoomsConfiguratorTool : Component
{
    public void Configure() => Owner.GetAllInChildren<RoomConfigurator>().ForEach(room => room.Configure());
}
