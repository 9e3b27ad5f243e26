/*
 * Watches one running game and throws a ViolationException as soon as something in it has been
 * wrong for too long. The constructor builds a table of conditions that describe a broken state,
 * each with a grace period. Check, called after a game step, looks at logged errors first, then
 * the coin ledger, then the table in order. Each Rule keeps its own timer, so an instance belongs
 * to a single game and a restarted game needs a new one.
 */
using Maze.Game.Generation;
using Maze.Playtest.Games;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Input;
using Quorvane.Views;

namespace Maze.Playtest.Monkeys;

/// <summary>What must hold after every frame, whatever was pressed.</summary>
internal sealed class Rules
{
    /// <summary>Seconds in which any fade is over.</summary>
    private const float Fade = 3;

    private readonly HeadlessGame game;
    private readonly GameState state;
    private readonly IGameInputControllerManager controls;
    private readonly CoinLedger ledger;
    private readonly Rule[] rules;

    public Rules(HeadlessGame game)
    {
        (this.game, state, ledger) = (game, game.State, new CoinLedger(game));
        var (display, clock) = (game.World.Display, game.World.Clock);
        controls = game.Get<IGameInputControllerManager>();
        var settings = game.Get<ISettings>();
        // Each condition is true when things are wrong. Those without a number of seconds fail on
        // the first bad frame. The last one has a single timer for three situations, so going
        // straight from one to another does not reset its 60 seconds.
        rules =
        [
            new("The player is outside the maze", () => IsInLevel && !IsInside(PlayerPosition)),
            new("The enemy is outside the maze", () => state.Enemy is { } enemy && !IsInside(enemy.Position)),
            new("The pointer is held on a screen", () => IsOnScreen && display.CursorLocked),
            new("The pointer is hidden on a screen", () => IsOnScreen && !display.CursorVisible),
            new("Time stands still without a pause", () => clock.TimeScale == 0 && !MayStandStill, Fade),
            new("Time runs during a pause", () => clock.TimeScale > 0 && Is(Situation.Paused), Fade),
            new("The curtain hides the level", () => Is(Situation.Playing) && state.Curtain.Visible, Fade),
            new("The controls are gone", () => Is(Situation.Playing) && !AreOffered(Scheme), Fade),
            new("The pointer is wrong for the controls", () => Is(Situation.Playing) && !SuitsScheme(display), Fade),
            new("Two screens are up at once", () => CountScreens() > 1, Fade),
            new("Play goes on while the window is away", () => !game.Input.HasFocus && Is(Situation.Playing), Fade),
            new("A volume, the sensitivity or the transparency is beyond its control", () => !IsWithinRange(settings)),
            new("Coins are never paid out", () => ledger.AreCoinsInTheAir && !MayStandStill, 15),
            new("Nothing happens", () => Is(Situation.Splash) || Is(Situation.Interlude) || Is(Situation.Dying), 60),
        ];
    }

    private Vector3 PlayerPosition => state.Player.PlayerMovement.CharacterController.Transform.Position;

    /// <summary>
    /// Looked up at each use, since the player can change schemes during a game.
    /// </summary>
    private IGameInputController Scheme => controls.GameInputController;

    private bool IsInLevel => state.Situation is Situation.Playing or Situation.Paused or Situation.Dying;

    private bool IsOnScreen =>
        state.Situation is not (Situation.Playing or Situation.Dying or Situation.Interlude);

    private bool MayStandStill => state.Situation is Situation.Paused or Situation.Video;

    /// <exception cref="ViolationException">A rule is broken.</exception>
    public void Check()
    {
        if (game.Errors.Count > 0)
            throw new ViolationException($"An error was logged, at {state}: {game.Errors[0]}");

        ledger.Check();
        foreach (var rule in rules)
        {
            // Unscaled time keeps the timers going while the game's clock is stopped; with scaled
            // time, a wrongful standstill would never outlast its grace.
            if (rule.HasBeenBrokenTooLong(game.World.Clock.UnscaledDeltaTime))
                throw new ViolationException($"{rule.Complaint}, at {state}, {PlayerPosition.Y:F2} up");
        }
    }

    /// <summary>
    /// A scheme without a pause view passes, since null is not equal to false.
    /// </summary>
    private static bool AreOffered(IGameInputController scheme) =>
        ((View)scheme.ControllerView).Visible && scheme.MovementInput.Visible && scheme.LookInput.Visible
        && scheme.PauseGameInputView?.Visible != false;

    private static bool IsWithinRange(ISettings settings) =>
        IsWithin(SettingRanges.Volume, settings.Music) && IsWithin(SettingRanges.Volume, settings.Sound)
        && IsWithin(SettingRanges.Sensitivity, settings.SensivityValue)
        && IsWithin(SettingRanges.Transparency, settings.Transparency);

    /// <summary>
    /// Both ends are allowed; NaN fails both comparisons and so counts as out of range.
    /// </summary>
    private static bool IsWithin(SettingRange range, float value) => value >= range.Min && value <= range.Max;

    private bool Is(Situation situation) => state.Situation == situation;

    /// <summary>
    /// "is" binds tighter than "==": the cursor must be locked with the PC scheme and free with any
    /// other.
    /// </summary>
    private bool SuitsScheme(Display display) => display.CursorLocked == Scheme is GameInputControllerPC;

    private bool IsInside(Vector3 place)
    {
        // Rounding puts a cell's centre at a whole multiple of its size: 1.4 cells along is column
        // 1, 1.6 is column 2. Without a level, any place counts as inside.
        var cell = place / RoomInfo.cellSize;
        var (column, row) = (Scalar.RoundToInt(cell.X), Scalar.RoundToInt(cell.Z));
        return state.Level is not { } level
            || (place.Y is > -0.2f and < 3 && level.Rooms.Exists(room => room.ContainsCell(column, row)));
    }

    /// <summary>
    /// Play itself counts as one, so a single menu left open over it already makes two.
    /// </summary>
    private int CountScreens()
    {
        var (menu, screens) = (state.Menu, state.Screens);
        ReadOnlySpan<bool> shown =
        [
            menu.header.Visible, menu.settingsUI.Visible, menu.powerupsUI.Visible, screens.startGamePopUp.Visible,
            state.Pause.Visible, screens.continuePopUp.Visible, screens.completeLevelView.Visible,
            state.GameOver.Visible, Is(Situation.Playing),
        ];
        return shown.Count(true);
    }

    private sealed record Rule(string Complaint, Func<bool> IsBroken, float GraceSeconds = 0)
    {
        private float brokenFor;

        public bool HasBeenBrokenTooLong(float frameTime)
        {
            var isBroken = IsBroken();
            // One good frame sets the timer back to zero. With a grace of 3 and frames of 0.5 s,
            // the sixth bad frame in a row is the one reported.
            brokenFor = isBroken ? brokenFor + frameTime : 0;
            return isBroken && brokenFor >= GraceSeconds;
        }
    }
}
