/*
 * Turns the milestones of a game into custom events for the analytics service. A public method
 * lists its own name and value pairs, splices in what several events share, and passes the list to
 * Send, which makes it the dictionary that the service takes. Mode, coins and highscores are read
 * at the moment of the call, so the caller's order of steps decides what gets reported.
 */
using Maze.Game;
using Maze.Game.PowerUps;
using Quorvane.Analytics;
using Quorvane.Data;
using Quorvane.Data.Economy;

namespace Quorvane.Game;

/// <summary>The usage events of the game's flow, with their parameters in the order in which they are sent.</summary>
internal sealed class GameAnalytics
{
    [Inject] private IAnalyticsService analyticsService = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private IEconomy economy = null!;
    [Inject] private IPowerUpProvider powerupsProvider = null!;

    private (string, object) Mode => ("Mode", settings.ModeName);

    private (string, object) Coins => ("Currency", economy.Currencies[Currency.Coins].CurrencyAmount);

    /// <summary>
    /// Adds a parameter for each available power-up, named by its key and holding its level. A key
    /// that equals another name in the list, such as Level, would make Send throw.
    /// </summary>
    public void GameStart(int startLevel) => Send("Game_Start",
    [
        ("Level", startLevel),
        Mode,
        Coins,
        ("NormalHighscore", mazeSettings.NormalHighscore),
        ("TrainingHighscore", mazeSettings.TrainingHighscore),
        .. powerupsProvider.GetAvailableList()
            .Select(powerUp => (powerUp.Configuration.PowerUpKey, (object)powerUp.Level)),
    ]);

    /// <summary>
    /// Replayed means strictly below the highscore: with a highscore of 5, level 4 is a replay and
    /// level 5 is not.
    /// </summary>
    public void LevelStart(int level, int cells) => Send("Level_Start",
        [("Level", level), Mode, ("IsReplayed", level < mazeSettings.CurrentHighscore), ("LevelSize", cells)]);

    public void LevelCompleteStart(LevelResult result, int prize, bool replayed) =>
        Send("Level_Complete_Start", [("Level", result.Level), Mode, .. Earnings(result, prize, replayed, factor: 1)]);

    /// <summary>
    /// Coins and prize are reported doubled when the reward was: 30 and 50 become 60 and 100.
    /// </summary>
    public void LevelCompleteEnd(LevelResult result, int prize, bool replayed, bool duplicated) =>
        Send("Level_Complete_End",
        [
            ("Level", result.Level), Mode, ("DuplicatedRewards", duplicated),
            .. Earnings(result, prize, replayed, duplicated ? 2 : 1),
        ]);

    public void ContinueGame(int level, int coins) =>
        Send("ContinueGame", [("Level", level), ("CollectedCoins", coins)]);

    public void GameEnd(int startLevel, LevelResult last) => Send("Game_End", Summary(startLevel, last));

    public void GameEndResult(int startLevel, LevelResult last, bool openPowerUps) =>
        Send("Game_End_Result", [("OpenPowerUps", openPowerUps), .. Summary(startLevel, last)]);

    private (string, object)[] Earnings(LevelResult result, int prize, bool replayed, int factor) =>
    [
        ("CollectedCoins", result.CollectedCoins * factor),
        ("Prize", prize * factor),
        ("ExtraLifeUsed", result.ExtraLifeConsumed),
        ("IsReplayed", replayed),
        Coins,
    ];

    /// <summary>
    /// PlayedLevels leaves out the level on which the game ended: begun at 3 and lost on 5, it is
    /// 2.
    /// </summary>
    private (string, object)[] Summary(int startLevel, LevelResult last) =>
    [
        ("StartLevel", startLevel), ("PlayedLevels", last.Level - startLevel), Mode,
        ("ExtraLifeUsed", last.ExtraLifeConsumed), Coins,
    ];

    private void Send(string name, (string Name, object Value)[] parameters) =>
        analyticsService.CustomEvent(
            name, parameters.ToDictionary(parameter => parameter.Name, object? (parameter) => parameter.Value));
}
