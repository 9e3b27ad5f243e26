using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Data.Economy;
using Quorvane.Game.Input;

namespace Maze.Playtest.Monkeys;

/// <summary>
/// One game in which the controls pass back and forth between random input and the scripted player, whose job is to
/// get the monkey to new places and to prove that the game can be played on. The seed decides everything.
/// </summary>
internal sealed class MonkeyRun : IDisposable
{
    /// <summary>Seconds between two proofs that a level can still be brought to its end.</summary>
    private const double ProofPeriod = 240;

    private readonly Rng random;
    private readonly TextWriter diary;
    private readonly ScriptedPlayer player;
    private readonly RandomInput monkey;
    private readonly RandomMachine machine;
    private readonly Rules rules;
    private readonly IGameInputControllerManager controls;
    private readonly SortedSet<string> screensSeen = new(StringComparer.Ordinal);
    private (Situation Situation, IGameInputController? Scheme) seen = (Situation.Interlude, null);
    private double end;

    public MonkeyRun(int seed, TextWriter diary)
    {
        (random, this.diary) = (new Rng(seed), diary);
        Game = new HeadlessGame(DrawSetup(seed));
        player = new ScriptedPlayer(Game, DrawPlan());
        monkey = new RandomInput(Game, random);
        machine = new RandomMachine(Game, random);
        rules = new Rules(Game);
        controls = Game.Get<IGameInputControllerManager>();
    }

    public HeadlessGame Game { get; }

    /// <summary>Every situation met, and every control scheme played with.</summary>
    public IReadOnlyCollection<string> ScreensSeen => screensSeen;

    private Situation Situation => Game.State.Situation;

    /// <summary>Returns the violation that ended the run early, if one did.</summary>
    public string? Play(double seconds)
    {
        end = seconds;
        try
        {
            for (var nextProof = ProofPeriod; Game.Seconds < end;)
            {
                LetMonkeyPlay();
                if (Game.Seconds < nextProof)
                {
                    LetScriptPlay();
                    continue;
                }

                PlayLevelOut();
                nextProof = Game.Seconds + ProofPeriod;
            }

            return null;
        }
        catch (Exception failure)
        {
            return failure is ViolationException or StuckException ? failure.Message : $"{failure}";
        }
    }

    public void Dispose() => Game.Dispose();

    // Half of all games belong to a newcomer; the others have checkpoints to choose and coins to spend.
    private GameSetup DrawSetup(int seed)
    {
        var setup = new GameSetup { Seed = seed };
        if (random.Chance(0.5f))
            setup.Reached(random.Range(2, 25)).Store.SetInt(Currency.Coins, random.Range(0, 1500));

        return setup;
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
        var until = Game.Seconds + random.Range(0.2f, Game.State.Menu.Visible ? 40 : 14);
        Tell("the monkey takes over");
        monkey.ChangeMood();
        Run(monkey.Act, () => Game.Seconds >= until);
    }

    // Faults gather where one thing gives way to another, so that is where the monkey mostly gets its turn.
    private void LetScriptPlay()
    {
        var (until, before) = (Game.Seconds + random.Range(1f, 45), Situation);
        var stopsAtChange = random.Chance(0.7f);
        Follow(DrawPlan(), () => Game.Seconds >= until || (stopsAtChange && (Situation != before || IsAtExit())));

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

    private void Run(Action act, Func<bool> isDone)
    {
        while (Game.Seconds < end && !isDone())
        {
            machine.NextFrame();
            act();
            Game.Step();
            NoteScreen();
            rules.Check();
        }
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

    private void Tell(string news) => diary.WriteLine($"{Game.Seconds,8:F2} s  {news}");
}
