using Quorvane.Game.Interaction;

namespace Maze.Game;

/// <summary>Holds while the switch has the colour that the level asks for next.</summary>
public sealed class ConditionToInteractSwitchColor : StateConditionToInteract
{
    [Required] public TriggerEnterSwitchConfigurator configurator = null!;

    protected override bool StateHolds => World.Scene.Find<MazeLevel>()?.NextColor == configurator.Color;

    protected override void OnStateFound() { }
}
