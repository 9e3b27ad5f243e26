using System.Globalization;
using Maze.Game;
using Maze.Game.PowerUps;
using Maze.Playtest.Games;
using Quorvane.Data;
using Quorvane.Data.Economy;
using Quorvane.Game;

namespace Maze.Playtest.Monkeys;

/// <summary>
/// What a player expects to find again after a restart: coins, highscores, power-ups and settings, each under its key
/// in the store, as numbers.
/// </summary>
internal sealed class SavedProgress
{
    private readonly SortedDictionary<string, double> values = new(StringComparer.Ordinal);

    /// <summary>Coins that fly on a screen are in the purse, but not yet saved.</summary>
    public bool CoinsInTheAir { get; private init; }

    /// <summary>As the store holds it, brought within what the game's controls can set.</summary>
    public static SavedProgress Read(Preferences store)
    {
        var progress = new SavedProgress();
        Take(Currency.Coins, key => store.GetInt(key));
        Take(MazeSettings.NormalHighscoreKey, key => store.GetInt(key));
        Take(MazeSettings.TrainingHighscoreKey, key => store.GetInt(key));
        Take(SettingKeys.Quality, key => SettingRanges.Quality(store.GetInt(key)));
        Take(SettingKeys.CameraControl, key => store.GetInt(key) == 1 ? 1 : 0);
        Take(SettingKeys.Music, key => SettingRanges.Volume.Clamp(store.GetFloat(key)));
        Take(SettingKeys.Sound, key => SettingRanges.Volume.Clamp(store.GetFloat(key)));
        Take(SettingKeys.Sensitivity, key => SettingRanges.Sensitivity.Clamp(store.GetFloat(key)));
        Take(SettingKeys.Transparency, key => SettingRanges.Transparency.Clamp(store.GetFloat(key)));
        var powerUps = PowerUpsSaveData.FromJson(store.GetString(PowerUpsDataSaveLoadService.powerupsDataKey));
        foreach (var entry in powerUps?.PowerUps ?? [])
            progress.values.TryAdd(PowerUpKey(entry.pName), Math.Clamp(entry.level, 0, PowerUp.MaxLevel));

        return progress;

        void Take(string key, Func<string, double> read)
        {
            if (store.Has(key))
                progress.values[key] = read(key);
        }
    }

    /// <summary>What the running game holds.</summary>
    public static SavedProgress Of(HeadlessGame game)
    {
        var (settings, scores) = (game.Get<ISettings>(), game.Get<IMazeSettings>());
        var coins = game.Get<IEconomy>().Currencies[Currency.Coins];
        var progress = new SavedProgress { CoinsInTheAir = !coins.AutoSave };
        progress.values[Currency.Coins] = coins.CurrencyAmount;
        progress.values[MazeSettings.NormalHighscoreKey] = scores.NormalHighscore;
        progress.values[MazeSettings.TrainingHighscoreKey] = scores.TrainingHighscore;
        progress.values[SettingKeys.Quality] = settings.GraphicsQuality;
        progress.values[SettingKeys.CameraControl] = settings.CameraControl ? 1 : 0;
        progress.values[SettingKeys.Music] = settings.Music;
        progress.values[SettingKeys.Sound] = settings.Sound;
        progress.values[SettingKeys.Sensitivity] = settings.SensivityValue;
        progress.values[SettingKeys.Transparency] = settings.Transparency;
        foreach (var powerUp in game.Get<IPowerUpProvider>().GetAvailableList())
            progress.values[PowerUpKey(powerUp.Configuration.PowerUpKey)] = powerUp.Level;

        return progress;
    }

    /// <summary>
    /// Where the game differs from what was saved, in words. Only what was saved counts, and of the power-ups only
    /// those on offer.
    /// </summary>
    public IEnumerable<string> DifferencesIn(SavedProgress game)
    {
        foreach (var (key, saved) in values)
        {
            if (key == Currency.Coins && game.CoinsInTheAir)
                continue;

            if (game.values.TryGetValue(key, out var held) && held != saved)
                yield return $"{key} is {Say(held)}, not {Say(saved)}";
        }
    }

    /// <summary>Leaves a value out of the comparison, as one the player has since changed.</summary>
    public void Forget(string key) => values.Remove(key);

    public override string ToString() => string.Join(", ", values.Select(entry => $"{entry.Key} {Say(entry.Value)}"));

    private static string PowerUpKey(string name) => $"power-up {name}";

    private static string Say(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
