namespace Maze.Game;

/// <summary>A kind of thing that the builder can place, with the template that makes one.</summary>
public interface IBuildableInteractable<out TType>
{
    TType Type { get; }

    Template Template { get; }
}
