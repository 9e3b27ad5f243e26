using Maze.Playtest.Games;
using Quorvane.Game.Input;

namespace Maze.Playtest.Players;

/// <summary>
/// Plays the game with keys and mouse alone, though it reads the world to decide. Each frame it looks at what is
/// before it and acts on that, so it can take over at any moment, whatever was pressed before.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>After this many seconds without a new screen, a new room or a goal reached, it is stuck.</summary>
    private const float Patience = 240;

    /// <summary>Seconds between two presses of a key whose effect comes after a fade.</summary>
    private const float KeyRepeat = 1;

    private readonly HeadlessGame game;
    private readonly IGameInputControllerManager controls;
    private readonly MenuChoices menus;
    private Situation situation;
    private double situationSince;
    private double lastActed = double.NegativeInfinity;
    private double lastKey = double.NegativeInfinity;

    public ScriptedPlayer(HeadlessGame game, Plan plan)
    {
        (this.game, Plan) = (game, plan);
        controls = game.Get<IGameInputControllerManager>();
        Hands = new Hands(game.Input);
        Pointer = new Pointer(game.World, Hands);
        Legs = new Legs(game, Hands);
        Explorer = new Explorer(game, Legs);
        menus = new MenuChoices(game, Pointer);
    }

    public Plan Plan { get; set; }

    public Hands Hands { get; }

    public Pointer Pointer { get; }

    public Legs Legs { get; }

    public Explorer Explorer { get; }

    /// <summary>Sets the keys and the mouse for the game's next step.</summary>
    /// <exception cref="StuckException">Playing on has led nowhere for minutes.</exception>
    public void Act()
    {
        CheckProgress();
        if (situation == Situation.Playing)
            PlayLevel();
        else if (situation is not (Situation.Splash or Situation.Interlude or Situation.Dying))
            menus.Act(Plan);

        Hands.EndFrame();
    }

    /// <summary>Follows the plan until the condition holds, and returns the seconds that took.</summary>
    public float PlayUntil(Func<bool> condition, float timeout = 3600) => game.RunUntil(
        () =>
        {
            if (condition())
                return true;

            Act();
            return false;
        },
        timeout);

    public float PlayUntil(Situation wanted) => PlayUntil(() => game.State.Situation == wanted);

    /// <summary>
    /// Leaves the plan aside and does an errand, which uses the hands, the pointer or the legs once a frame and answers
    /// true in its last. Returns the seconds that took.
    /// </summary>
    public float Do(Func<bool> errand, float timeout = 60)
    {
        var seconds = game.RunUntil(
            () =>
            {
                var isDone = errand();
                Hands.EndFrame();
                return isDone;
            },
            timeout);
        game.Step();
        return seconds + game.FrameTime;
    }

    /// <summary>Keeps its hands off for that long.</summary>
    public void Wait(float seconds)
    {
        var end = game.Seconds + seconds - game.FrameTime * 1.5f;
        Do(() => game.Seconds >= end, float.MaxValue);
    }

    /// <summary>Waits until the control can be clicked, and clicks it.</summary>
    public void Click(Control control) => Do(() => Pointer.Click(control));

    /// <summary>Presses a key for one frame, and releases it in the next.</summary>
    public void Tap(Key key) => Do(() =>
    {
        Hands.Tap(key);
        return Hands.IsHolding(key);
    });

    private void CheckProgress()
    {
        // Time in which somebody else had the controls does not count.
        if (situation != game.State.Situation || game.Seconds - lastActed > 1)
            (situation, situationSince) = (game.State.Situation, game.Seconds);

        lastActed = game.Seconds;
        if (game.Seconds - Math.Max(situationSince, Explorer.LastProgress) > Patience)
            throw new StuckException($"No progress for {Patience} s, at: {game.State}; going for: {Explorer.Goal}");
    }

    private void PlayLevel()
    {
        if (controls.GameInputController is not GameInputControllerPC)
            PressNowAndThen(Key.F1);
        else if (Plan.GivesUp)
            PressNowAndThen(Key.Escape);
        else if (!game.State.Player.IsStanding)
            PressNowAndThen(Key.C);

        if (game.World.Display.CursorLocked)
            Explorer.Act(Plan);
    }

    private void PressNowAndThen(Key key)
    {
        if (game.Seconds - lastKey < KeyRepeat)
            return;

        lastKey = game.Seconds;
        Hands.Tap(key);
    }
}
