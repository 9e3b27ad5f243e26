/*
 * Boils the views and services of a running game down to one Situation a frame, and counts deaths
 * and completed levels. The constructor looks everything up once, so the boot scene must already
 * exist. HeadlessGame then calls Update after each world step, which refreshes the situation, the
 * level count and the cached enemy. Properties such as Coins, Level and Position read the game
 * live instead.
 */
using Maze.Game;
using Maze.UI;
using Maze.UI.Views;
using Quorvane;
using Quorvane.Data;
using Quorvane.Data.Economy;
using Quorvane.Game;
using Quorvane.Game.IA;
using Quorvane.Game.Player;
using Quorvane.Monetization.Ads;
using Quorvane.Views;

namespace Maze.Playtest.Games;

/// <summary>Reads a running game: its screens, who is where, and the score so far. It changes nothing.</summary>
public sealed class GameState
{
    /// <summary>Walls, floors and props.</summary>
    public static readonly LayerMask Scenery = LayerMask.Of(Layers.Default);

    private readonly World world;
    private readonly VantrelGame controller;
    private readonly IEconomy economy;
    private readonly ISettings settings;
    /// <summary>
    /// Kept by Update even between levels, so read it through Enemy, which returns it only while it
    /// is live, above -1 in height and in a level.
    /// </summary>
    private BasicAI? enemy;
    private bool isDying;

    internal GameState(World world)
    {
        this.world = world;
        controller = world.Scene.Require<VantrelGame>();
        economy = world.Container.Resolve<IEconomy>();
        settings = world.Container.Resolve<ISettings>();
        Player = world.Container.Resolve<IPlayer>();
        Menu = (MazeMainMenu)world.Container.Resolve<IMainMenu>();
        Screens = (CanvasGameUI)world.Container.Resolve<ICanvasGameUI>();
        Video = world.Scene.Require<LocalAdProvider>(includeInactive: true);
        Curtain = (View)world.Container.Resolve<ISceneTransitionView>();
        var canvasRoot = world.Container.Resolve<ICanvasRoot>();
        (Pause, GameOver) = ((PauseUIView)canvasRoot.PauseView, (MazeGameOverUIView)canvasRoot.GameOverView);
        Cards = Menu.powerupsUI.Owner.GetAllInChildren<PowerUpCardView>(includeInactive: true);
        // Counted at the event itself, so a death needs no game over screen to count.
        Player.OnPlayerJumpscare += () => (Deaths, isDying) = (Deaths + 1, true);
    }

    /// <summary>
    /// As of the last Update: what a caller changes between frames shows only after the next step.
    /// </summary>
    public Situation Situation { get; private set; }

    public int LevelsCompleted { get; private set; }

    public int Deaths { get; private set; }

    /// <summary>The purse, which is not loaded until the splash is over.</summary>
    public int Coins => economy.Currencies.TryGetValue(Currency.Coins, out var coins) ? coins.CurrencyAmount : 0;

    /// <summary>None between levels.</summary>
    public IMazeLevel? Level => controller.CurrentLevel;

    public IPlayer Player { get; }

    /// <summary>Where the player stands, on the floor.</summary>
    public Vector3 Position => Player.PlayerMovement.CharacterController.Transform.Position.Flat;

    public Vector3 Eyes => Player.PlayerCamera.Camera.Transform.Position;

    /// <summary>None until he is let into the level.</summary>
    public BasicAI? Enemy => enemy is { IsLive: true, Position.Y: > -1 } && Level is not null ? enemy : null;

    /// <summary>Of the game that was started last.</summary>
    public bool IsTraining => settings.DifficultyMode == DifficultyMode.Ghost;

    /// <summary>
    /// Without an enemy the left side is null, which equals no state, so this is false.
    /// </summary>
    public bool IsChased => Enemy?.EnemyBehaviour?.MyState == State.FollowPlayer;

    public MazeMainMenu Menu { get; }

    public IReadOnlyList<PowerUpCardView> Cards { get; }

    public CanvasGameUI Screens { get; }

    public PauseUIView Pause { get; }

    public MazeGameOverUIView GameOver { get; }

    public LocalAdProvider Video { get; }

    public View Curtain { get; }

    /// <summary>Whether no wall or prop stands between the player's eyes and that point.</summary>
    public bool HasClearView(Vector3 point) =>
        !world.Physics.Linecast(Eyes, point, out _, Scenery, hitTriggers: false);

    public override string ToString() => Level is { } level
        ? $"{Situation} in level {level.LevelNumber} at {Position.XZ:F2}"
            + (Enemy is null ? "" : $", the enemy at {Enemy.Position.XZ:F2}")
        : $"{Situation}";

    internal void Update()
    {
        // An inactive enemy counts as found, so the search is repeated only while there is none or
        // the one held is destroyed.
        if (Level is not null && enemy is null or { IsDestroyed: true })
            enemy = world.Scene.Find<BasicAI>(includeInactive: true);

        // This can only clear the flag, once the player is alive again or the level is gone. It
        // comes before Read, which uses the flag.
        isDying &= !Player.Alive && Level is not null;
        var (before, now) = (Situation, Read());
        Situation = now;
        // Only entering the screen counts, not each frame on it. Playing, LevelComplete, Video,
        // LevelComplete adds one, as the return from a video is left out.
        if (now == Situation.LevelComplete && before is not (Situation.LevelComplete or Situation.Video))
            LevelsCompleted++;
    }

    /// <summary>
    /// The first match wins, so whatever can cover something else must be tested before it: a pause
    /// within a level is Paused, although Level is set and the player may be able to move. The last
    /// Interlude is a level in which the player is neither dying nor able to move.
    /// </summary>
    private Situation Read() =>
        Video.screen.IsActive ? Situation.Video
        : controller.splashScreen.Owner.IsActive ? Situation.Splash
        : Screens.completeLevelView.Visible ? Situation.LevelComplete
        : GameOver.Visible ? Situation.GameOver
        : Pause.Visible ? Situation.Paused
        : Screens.continuePopUp.Visible ? Situation.ContinueOffer
        : Screens.startGamePopUp.Visible ? Situation.LevelChoice
        : Menu.Visible ? ReadMenu()
        : Level is null ? Situation.Interlude
        : isDying ? Situation.Dying
        : Player.CanMove ? Situation.Playing
        : Situation.Interlude;

    /// <summary>
    /// Languages and credits are tested before the settings that own them, or they would be
    /// reported as Settings.
    /// </summary>
    private Situation ReadMenu() =>
        Menu.settingsUI.languagesView.Visible ? Situation.Languages
        : Menu.settingsUI.creditsView.Visible ? Situation.Credits
        : Menu.settingsUI.Visible ? Situation.Settings
        : Menu.powerupsUI.Visible ? Situation.PowerUps
        : Menu.header.Visible ? Situation.MainMenu
        : Situation.Interlude;
}
