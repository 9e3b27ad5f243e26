using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Data;
using Quorvane.Data.Economy;
using Quorvane.Game.Input;

namespace Maze.Playtest.Monkeys;

/// <summary>
/// Games on one store, in a folder of their own, in which the controls pass back and forth between random input and
/// the scripted player, whose job is to get the monkey to new places and to prove that the game can be played on.
/// Now and then the game is quit or killed and started again, and must then hold what was last saved. The seed
/// decides everything.
/// </summary>
internal sealed class MonkeyRun : IDisposable
{
    /// <summary>Seconds between two proofs that a level can still be brought to its end.</summary>
    private const double ProofPeriod = 240;

    private const float RestartsPerSecond = 1 / 150f;

    /// <summary>Longer than that without a save, and a kill in the middle of one is a kill between two.</summary>
    private const double SaveAwaitedSeconds = 30;

    private readonly Rng random;
    private readonly TextWriter diary;
    private readonly DataFolder data = new();
    private readonly SortedSet<string> screensSeen = new(StringComparer.Ordinal);
    private ScriptedPlayer player = null!;
    private RandomInput monkey = null!;
    private RandomMachine machine = null!;
    private Rules rules = null!;
    private IGameInputControllerManager controls = null!;
    private (Situation Situation, IGameInputController? Scheme) seen = (Situation.Interlude, null);
    private double end;
    private double earlierGamesSeconds;
    private bool mayRestart = true;

    /// <summary>Whether the game has loaded what was saved, which it has once its menu has shown.</summary>
    private bool hasLoaded;

    /// <summary>F1 was pressed before the menu showed: the scheme it chose is stored as the camera-control setting.</summary>
    private bool schemeChosenBeforeMenu;
    private (Ending Ending, double Since)? restartDue;

    /// <summary>What the game that has just started must hold once its menu shows, and after which ending.</summary>
    private (SavedProgress Saved, string After)? awaited;

    public MonkeyRun(int seed, TextWriter diary)
    {
        (random, this.diary) = (new Rng(seed), diary);
        Attach(new HeadlessGame(DrawSetup(seed)));
    }

    public HeadlessGame Game { get; private set; } = null!;

    /// <summary>Every situation met, and every control scheme played with.</summary>
    public IReadOnlyCollection<string> ScreensSeen => screensSeen;

    /// <summary>Of all the games so far.</summary>
    public double Seconds => earlierGamesSeconds + Game.Seconds;

    public int Restarts { get; private set; }

    private Situation Situation => Game.State.Situation;

    /// <summary>Returns the violation that ended the run early, if one did.</summary>
    public string? Play(double seconds)
    {
        end = seconds;
        try
        {
            for (var nextProof = ProofPeriod; Seconds < end;)
            {
                LetMonkeyPlay();
                if (Seconds < nextProof)
                {
                    LetScriptPlay();
                    continue;
                }

                mayRestart = false;
                PlayLevelOut();
                (mayRestart, nextProof) = (true, Seconds + ProofPeriod);
            }

            return null;
        }
        catch (Exception failure)
        {
            return failure is ViolationException or StuckException ? failure.Message : $"{failure}";
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        data.Dispose();
    }

    // Half of all stores belong to a newcomer; the others have checkpoints to choose and coins to spend.
    private GameSetup DrawSetup(int seed)
    {
        var log = new Log();
        var setup = new GameSetup { Seed = seed, Store = data.Open(log), Log = log };
        if (random.Chance(0.5f))
            setup.Reached(random.Range(2, 25)).Store.SetInt(Currency.Coins, random.Range(0, 1500));

        return setup;
    }

    private void Attach(HeadlessGame game)
    {
        Game = game;
        player = new ScriptedPlayer(Game, DrawPlan());
        monkey = new RandomInput(Game, random);
        machine = new RandomMachine(Game, random);
        rules = new Rules(Game);
        controls = Game.Get<IGameInputControllerManager>();
        seen = (Situation.Interlude, null);
    }

    private Plan DrawPlan() => new()
    {
        Mode = random.Chance(0.65f) ? Mode.Normal : Mode.Training,
        Level = random.Chance(0.7f) ? 1 : random.Range(1, 25),
        Temper = random.Pick(Enum.GetValues<Temper>()),
        CollectsCoins = random.Chance(0.5f),
        DoublesReward = random.Chance(0.5f),
        Continues = random.Chance(0.7f),
        WatchesVideos = random.Chance(0.8f),
        BuysPowerUps = random.Chance(0.3f),
        GivesUp = random.Chance(0.05f),
    };

    // Menus get longer turns: most of their screens are out of the scripted player's way.
    private void LetMonkeyPlay()
    {
        var until = Seconds + random.Range(0.2f, Game.State.Menu.Visible ? 40 : 14);
        Tell("the monkey takes over");
        monkey.ChangeMood();
        Run(monkey.Act, () => Seconds >= until);
    }

    // Faults gather where one thing gives way to another, so that is where the monkey mostly gets its turn.
    private void LetScriptPlay()
    {
        var (until, before) = (Seconds + random.Range(1f, 45), Situation);
        var stopsAtChange = random.Chance(0.7f);
        Follow(DrawPlan(), () => Seconds >= until || (stopsAtChange && (Situation != before || IsAtExit())));

        bool IsAtExit() => Situation == Situation.Playing
            && player.Explorer.Goal is { Kind: GoalKind.Exit } exit
            && Vector3.Distance(exit.Spot, Game.State.Position) < 2;
    }

    private void PlayLevelOut()
    {
        var hasPlayed = false;
        Follow(
            DrawPlan() with { Temper = Temper.Heedless, GivesUp = false },
            () => (hasPlayed |= Situation == Situation.Playing)
                && Situation is Situation.LevelComplete or Situation.GameOver);
    }

    private void Follow(Plan plan, Func<bool> isDone)
    {
        player.Plan = plan;
        Tell($"the script takes over: {plan}");
        Run(player.Act, isDone);
    }

    /// <summary>Ends early when the game is restarted, since the errand was for the game before.</summary>
    private void Run(Action act, Func<bool> isDone)
    {
        while (Seconds < end && !isDone())
        {
            machine.NextFrame();
            act();
            schemeChosenBeforeMenu |= !hasLoaded && Game.Input.WasPressed(Key.F1);
            Game.Step();
            data.NoteStep();
            NoteScreen();
            rules.Check();
            CheckWhatWasSaved();
            if (IsTimeToRestart())
            {
                Restart();
                return;
            }
        }
    }

    private bool IsTimeToRestart()
    {
        if (restartDue is null && mayRestart && random.Chance(RestartsPerSecond * Game.FrameTime))
            restartDue = (random.Pick(Enum.GetValues<Ending>()), Seconds);

        return restartDue is var (ending, since)
            && (ending != Ending.KillInMidSave || data.SavedInLastStep || Seconds - since > SaveAwaitedSeconds);
    }

    private void Restart()
    {
        var ending = restartDue!.Value.Ending;
        var last = SavedProgress.Of(Game);
        data.CheckSecondCopyIsKeptOut();
        data.End(ending, Game.Dispose, random);
        if (ending == Ending.Quit && hasLoaded && data.Saved().DifferencesIn(last).FirstOrDefault() is { } lost)
            throw new ViolationException($"On quitting, the file does not hold what the game did: {lost}");

        var edit = random.Chance(0.25f) ? $", after which the file was edited: {data.EditByHand(random)}" : "";
        Tell($"the game ends by {ending}{edit}");
        (earlierGamesSeconds, restartDue, hasLoaded, schemeChosenBeforeMenu) =
            (earlierGamesSeconds + Game.Seconds, null, false, false);
        Restarts++;
        awaited = (data.Saved(), $"{ending}{edit}");
        var log = new Log();
        var seed = random.Range(0, int.MaxValue);
        Attach(new HeadlessGame(new GameSetup { Seed = seed, Store = data.Open(log), Log = log }));
    }

    /// <summary>Once the menu shows, the settings, purse, highscores and power-ups have been loaded.</summary>
    private void CheckWhatWasSaved()
    {
        if (hasLoaded || !Game.State.Menu.Visible || Situation == Situation.Interlude)
            return;

        hasLoaded = true;
        if (awaited is not var (saved, after))
            return;

        awaited = null;
        var held = SavedProgress.Of(Game);
        if (schemeChosenBeforeMenu)
            held.Forget(SettingKeys.CameraControl);

        if (saved.DifferencesIn(held).FirstOrDefault() is { } difference)
            throw new ViolationException($"After a restart by {after}, {difference} (saved: {saved})");
    }

    private void NoteScreen()
    {
        var now = (Situation, controls.GameInputController);
        if (now == seen)
            return;

        seen = now;
        var scheme = ((IComponent)now.GameInputController).Owner.Name;
        screensSeen.Add(Situation == Situation.Playing ? $"{Situation}: {scheme}" : $"{Situation}");
        Tell($"{Game.State}, with {scheme}");
    }

    private void Tell(string news) => diary.WriteLine($"{Seconds,8:F2} s  {news}");
}
