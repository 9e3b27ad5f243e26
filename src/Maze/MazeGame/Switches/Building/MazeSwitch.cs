namespace Maze.Game;

/// <summary>
/// How a switch is worked: by entering, by staying, either of those while looking at it, or by touch.
/// </summary>
public enum SwitchType
{
    TriggerImmediate,
    TriggerHoldTime,
    TriggerImmediateLook,
    TriggerHoldTimeLook,
    Touch,
}

public sealed record MazeSwitch(SwitchType Type, Template Template) : ISwitch, IBuildableInteractable<SwitchType>;
