/*
 * Describes one power-up: its texts, icon, effect curve and price list. The provider sets the
 * curve before the level is loaded, and PowerUp and the modifiers then read prices and effects by
 * level.
 */
namespace Maze.Game.PowerUps;

public sealed record PowerUpLevel(int Price) : IPowerUpLevel;

public sealed class PowerUpConfiguration : IPowerUpConfiguration
{
    public string powerUpKey = "";
    [Term] public string powerUpName = "";
    [Term] public string description = "";
    public Sprite? icon;

    /// <summary>The provider replaces it with the leveling data's curve for the key.</summary>
    public Curve progression = new();

    /// <summary>Level 0 first.</summary>
    public List<PowerUpLevel> levels = [];

    public string PowerUpKey => powerUpKey;

    public string PowerUpName => powerUpName;

    public string Description => description;

    public Sprite? Icon => icon;

    public float GetProgression(int level) => progression.Evaluate(level);

    /// <summary>
    /// A level outside the list costs 0: with entries for levels 0 to 2, GetPrice(3) gives 0.
    /// </summary>
    public int GetPrice(int level) => levels.ElementAtOrDefault(level)?.Price ?? 0;

    public void SetProgressCurve(Curve animationCurve) => progression = animationCurve;
}
