namespace Maze.Game.PowerUps;

/// <summary>All the power-ups of the game.</summary>
public interface IPowerUpProvider
{
    /// <summary>Gives each power-up its curve and its saved level. The save data must be loaded first.</summary>
    void Initialize();

    IPowerUp? GetByKey(string powerUpKey);

    /// <summary>A new list of those that this game offers.</summary>
    List<IPowerUp> GetAvailableList();

    List<IPowerUp> GetRandomPowerUps(int amount, bool distinct);

    /// <summary>Whether the player's coins would buy a level of any power-up on offer.</summary>
    bool CanLevelUpPowerUp();
}
