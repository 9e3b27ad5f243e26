/*
 * Plays each pairing of level and power-up level once per seed in a headless game and prints a
 * table row of averages for it. Create passes the parsed ranges to Run, which spreads the seeds
 * over parallel calls of Try; each has a game, a player and an Attempt to itself. Faults are
 * printed under the row they arose in, and any fault makes the exit code 1, while a lost level
 * does not.
 */
using System.CommandLine;
using Maze.Game.PowerUps;
using Maze.Playtest.Arguments;
using Maze.Playtest.Games;
using Maze.Playtest.Players;

namespace Maze.Playtest.Plays;

/// <summary>Has a wary newcomer try each level once for every seed, for figures to tune the curves by.</summary>
public static class SurveyCommand
{
    private const float FrameTime = 1 / 30f;

    public static Command Create()
    {
        var seeds = NumberRange.Option("--seeds", "World seeds", fallback: 1);
        var levels = NumberRange.Option("--levels", "Level numbers", fallback: 1);
        var powerUps = NumberRange.Option("--power-ups", "The levels that all power-ups have", fallback: 0);
        var command = new Command("survey", "Measures how hard the levels are in normal mode.")
        {
            seeds, levels, powerUps,
        };
        command.SetAction(given => Run(given.GetValue(seeds)!, given.GetValue(levels)!, given.GetValue(powerUps)!));
        return command;
    }

    private static int Run(List<int> seeds, List<int> levels, List<int> powerUpLevels)
    {
        var faults = 0;
        Console.WriteLine("level  power-ups  won unhurt  won  chases  escaped  seconds  coins");
        foreach (var (level, powerUps) in levels.SelectMany(_ => powerUpLevels, (level, powerUps) => (level, powerUps)))
        {
            // The query keeps no seed order, so faults are told apart by the seed in their text.
            var tries = seeds.AsParallel().Select(seed => Try(seed, level, powerUps)).ToList();
            var wins = tries.FindAll(attempt => attempt.Won);
            // The count is a float so that 3 wins in 4 tries give 75%, not an integer division's
            // 0.
            var (count, chases) = ((float)tries.Count, tries.Sum(attempt => attempt.Chases));
            var escaped = chases == 0 ? "-" : $"{tries.Sum(attempt => attempt.Escapes) / (float)chases:0%}";
            // Both win shares are of all tries: 10 tries with 6 wins, 3 of them deathless, show
            // 30% and 60%. Seconds and coins are averaged over the wins alone.
            var unhurt = wins.Count(win => win.Deaths == 0);
            Console.WriteLine(
                $"{level,5}  {powerUps,9}  {unhurt / count,10:0%}  {wins.Count / count,3:0%}"
                + $"  {chases / count,6:F1}  {escaped,7}  {wins.Sum(win => win.Seconds) / wins.Count,7:F0}"
                + $"  {wins.Sum(win => win.Coins) / (float)wins.Count,5:F0}");
            foreach (var fault in tries.Select(attempt => attempt.Fault).OfType<string>())
                Console.WriteLine($"FAULT {++faults}: {fault}");
        }

        return faults == 0 ? 0 : 1;
    }

    private static Attempt Try(int seed, int level, int powerUpLevel)
    {
        using var game = new HeadlessGame(new GameSetup { Seed = seed, FrameTime = FrameTime }.Reached(level));
        var player = new ScriptedPlayer(game, new Plan { Mode = Mode.Normal, Level = level });
        var (state, attempt, wasChased) = (game.State, new Attempt(), false);
        // Counts changes, not steps: chased on steps no, yes, yes, no makes one chase and one
        // escape. Only steps in play add time, 30 to the second.
        game.Stepped += () =>
        {
            // A chase cut off by leaving play, as by a death, is forgotten here and so never
            // counts as an escape.
            if (state.Situation != Situation.Playing)
            {
                wasChased = false;
                return;
            }

            attempt.Chases += state.IsChased && !wasChased ? 1 : 0;
            attempt.Escapes += wasChased && !state.IsChased ? 1 : 0;
            attempt.Seconds += FrameTime;
            (wasChased, attempt.Coins) = (state.IsChased, state.Level!.CollectedCoins);
        };

        try
        {
            player.PlayUntil(Situation.MainMenu);
            game.Get<IPowerUpProvider>().GetAvailableList().ForEach(powerUp => powerUp.SetLevel(powerUpLevel));
            player.PlayUntil(() => state.Situation is Situation.LevelComplete or Situation.GameOver);
            attempt.Fault = game.Errors.Count > 0 ? $"seed {seed}: {game.Errors[0]}" : null;
        }
        catch (StuckException stuck)
        {
            // A stuck try is still returned with its tallies so far, and counts in the row's
            // averages.
            attempt.Fault = $"seed {seed}: {stuck.Message}";
        }

        (attempt.Won, attempt.Deaths) = (state.LevelsCompleted > 0, state.Deaths);
        return attempt;
    }

    private sealed class Attempt
    {
        public bool Won;
        public int Deaths;
        public int Chases;
        public int Escapes;
        public int Coins;
        public float Seconds;
        public string? Fault;
    }
}
