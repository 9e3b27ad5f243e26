namespace Maze.Game;

/// <summary>How many switches a level has, and in how many colours.</summary>
public interface ISwitchBuilderSource
{
    Curve MinSwitchAmount { get; }

    Curve MaxSwitchAmount { get; }

    Curve SwitchColorAmount { get; }

    Curve SwitchColorChangeProbability { get; }

    /// <summary>A new draw at each call.</summary>
    int GetSwitchAmount(int level);

    int GetColorAmount(int level);

    /// <summary>A percentage.</summary>
    float GetChangeColorProbability(int level);
}
