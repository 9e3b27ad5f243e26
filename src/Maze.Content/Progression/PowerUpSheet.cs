/*
 * Builds the scene objects that hold the power-ups and their saved data. Provider pairs each
 * power-up with a key, and Kind gives it a configuration made from that key, which also selects
 * its name, description and icon. LevelCurves uses the same keys for the effects.
 */
using Maze.Content.Screens;
using Maze.Content.Texts;
using Maze.Game.PowerUps;

namespace Maze.Content.Progression;

/// <summary>
/// The power-ups: their keys, texts and prices. What each level does is in <see cref="LevelCurves"/>.
/// </summary>
public static class PowerUpSheet
{
    public const string Speed = "Speed";
    public const string Noise = "Noise";
    public const string Magnet = "Magnet";
    public const string InteractionTime = "InteractionTime";
    public const string EnemyAudition = "EnemyAudition";
    public const string EnemyDelay = EnemyAppearDelayPowerUp.Key;
    public const string ExtraLife = "ExtraLife";

    /// <summary>
    /// Indexed by level, from 0 to 10: level 0 costs nothing, level 1 costs 50 and level 10 costs
    /// 1600. Every power-up shares this list, so a change here reprices them all.
    /// </summary>
    private static readonly int[] Prices = [0, 50, 120, 200, 300, 450, 600, 800, 1000, 1300, 1600];

    /// <summary>
    /// Each read makes a new template, and its objects are created only when that template is
    /// built.
    /// </summary>
    public static Template Provider => new(() => new SceneObject("PowerUps")
    {
        new PowerUpProvider(),
        Kind(new SpeedPowerUp(), Speed),
        Kind(new NoisePowerUp(), Noise),
        Kind(new MagnetPowerUp(), Magnet),
        Kind(new InteractionTimePowerUp(), InteractionTime),
        Kind(new EnemyAuditionPowerUp(), EnemyAudition),
        Kind(new EnemyAppearDelayPowerUp(), EnemyDelay),
        Kind(new ExtraLifePowerUp { isEnabled = false }, ExtraLife),
    });

    public static Template SaveData =>
        new(() => new SceneObject("PowerUpsSaveData") { new PowerUpsDataSaveLoadService() });

    /// <summary>A new configuration, for a power-up or for a modifier that names it. Its texts are terms.</summary>
    public static PowerUpConfiguration Configuration(string key) => new()
    {
        powerUpKey = key,
        powerUpName = Terms.NameOf(key),
        description = Terms.DescriptionOf(key),
        icon = PowerUpIcons.Of(key),
        levels = [.. Prices.Select(price => new PowerUpLevel(price))],
    };

    private static SceneObject Kind(PowerUp powerUp, string key)
    {
        // Set before the power-up joins its object, so that it is never in one without its
        // configuration.
        powerUp.configuration = Configuration(key);
        return new SceneObject(key) { powerUp };
    }
}
