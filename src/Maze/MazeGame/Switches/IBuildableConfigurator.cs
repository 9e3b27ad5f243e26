namespace Maze.Game;

public enum BuildableType
{
    Switch,
}

/// <summary>A placed switch: its colour, and the checkable event that working it achieves.</summary>
public interface IBuildableConfigurator : IComponent
{
    string AchieveEventName { get; }

    BuildableColor Color { get; set; }

    /// <summary>The events that must be achieved before this switch can be worked.</summary>
    List<string> AchieveEventConditions { set; }

    /// <summary>Shows a colour, without changing <see cref="Color"/>.</summary>
    void SetColor(BuildableColor c);

    void Initialize(string eventName);
}
