namespace Maze.Playtest.Players;

public enum Mode
{
    Normal,
    Training,
}

public enum Temper
{
    /// <summary>Keeps away from the enemy, and runs when he gives chase.</summary>
    Wary,

    /// <summary>Goes about the level as if he were not there.</summary>
    Heedless,

    /// <summary>Seeks him out, and stands in his way.</summary>
    Reckless,
}

/// <summary>What a <see cref="ScriptedPlayer"/> wants. It may be changed between any two frames.</summary>
public sealed record Plan
{
    public Mode Mode { get; init; } = Mode.Training;

    /// <summary>Where a game starts; failing that, at the last checkpoint before it.</summary>
    public int Level { get; init; } = 1;

    /// <summary>Of no account in training, where the enemy is harmless.</summary>
    public Temper Temper { get; init; }

    public bool CollectsCoins { get; init; } = true;

    public bool DoublesReward { get; init; }

    /// <summary>Accepts the continue offer.</summary>
    public bool Continues { get; init; } = true;

    /// <summary>Otherwise each video is closed at once, and earns nothing.</summary>
    public bool WatchesVideos { get; init; } = true;

    /// <summary>Spends all it can, on the cheapest cards first, before it starts a game.</summary>
    public bool BuysPowerUps { get; init; }

    /// <summary>Leaves the level by the pause menu.</summary>
    public bool GivesUp { get; init; }
}
