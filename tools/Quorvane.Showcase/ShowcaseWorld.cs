using Maze.Content.Player;
using Maze.Content.Scenes;
using Maze.Content.Sounds;
using Maze.Content.Texts;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Showcase.Stations.Weapons;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Showcase;

/// <summary>
/// A world with the framework's services bound as the game binds them, the staff wing with its stations, and the
/// player standing at its entrance. It needs no window; a host may draw it.
/// </summary>
public sealed class ShowcaseWorld : IDisposable
{
    /// <summary>Keys that the maze leaves to looking: here they use, act, watch a video and ask for a hint.</summary>
    public const Key Use = Key.E, Act = Key.F, Video = Key.V, Hint = Key.H;

    /// <summary>
    /// Keys for what the maze's schemes lack: getting into a hiding place, out of it, laying a trap, and dropping what
    /// is carried.
    /// </summary>
    public const Key Hide = Key.G, Leave = Key.Q, Trap = Key.T, Drop = Key.R;

    private const int TrapsAtStart = 3;

    private readonly List<string> errors = [];
    private readonly ContextScope scope;

    /// <param name="startAt">Given, the player starts in the corridor before that station's doorway, facing it.</param>
    public ShowcaseWorld(
        IReadOnlyList<Station> stations,
        Log log,
        Vector2 windowSize,
        string language = "English",
        int seed = 1,
        Station? startAt = null)
    {
        Stations = stations;
        log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                errors.Add(entry.Message);
        };
        World = new World(new WorldOptions { Seed = seed, Log = log, SystemLanguage = language });
        World.Display.Size = windowSize;
        TextSheet.AddTo(World.Translations);
        // The stations' own terms are written in English; where a station gives no other language, its English stands.
        foreach (var sheet in TextSheet.Languages)
            World.Translations.Add(sheet, stations.SelectMany(static station => station.Texts));
        World.SceneLoader.Scenes.Add(new SceneDefinition("Staff wing", BuildScene));

        // The world's tasks must resume on this thread, within its steps.
        scope = World.Enter();
        World.SceneLoader.Load(0).Forget();

        Visitor = new Visitor(World, Input);
        Step(0);

        // Enemies walk the whole wing, and patrol and search by its zones.
        World.Scene.Find<NavSurface>()!.Bake(Wing.Bounds(stations.Count));
        World.Container.Resolve<IZonesDataProvider>().OnStartGame();
        Player = World.Container.Resolve<IPlayer>();

        // As a game played for real, not training: the enemies see the player.
        var settings = World.Container.Resolve<ISettings>();
        settings.DifficultyMode = DifficultyMode.Medium;
        StoreSettings(settings, World.Container.Resolve<ISaveLoadService>().SaveService);

        // Keys and mouse, whichever scheme the game would offer first. It is chosen before the controls are first
        // shown, since a change of scheme later carries over only the buttons that every scheme has.
        var controls = World.Container.Resolve<IGameInputControllerManager>();
        while (controls.GameInputController is not GameInputControllerPC)
            Finish(controls.ChangeControls());

        var input = World.Scene.Find<PlayerInputController>()!;
        var start = World.Scene.Spawn(StartOf(startAt is null ? -1 : stations.ToList().IndexOf(startAt)));
        Finish(input.SpawnPlayer(start.Transform, standUp: true, playerVisible: true, default));
        Finish(input.InitPlayerInput(default));
        (Player.CanMove, Player.CanLook) = (true, true);

        // The level has begun: without it the play HUD, with the game's messages, stays faded out.
        World.Container.Resolve<IGameRestarter>().StartLevel();

        // The dot in the middle of the view, which the maze shows as its floors begin: without it a player cannot
        // tell what is aimed at.
        World.Container.Resolve<ICanvasRoot>().ShowCenterPoint();

        // The maze uses things by looking at them; here they are named, and E uses them.
        World.Scene.Find<ItemsInteractor>(includeInactive: true)!.showItemInfoView = true;

        GiveTraps(Player);
        Step(0);
    }

    public World World { get; }

    public IReadOnlyList<Station> Stations { get; }

    public IPlayer Player { get; }

    /// <summary>What the next step gets, when the tour drives it.</summary>
    public InputState Input { get; } = new();

    public Visitor Visitor { get; }

    public IReadOnlyList<string> Errors => errors;

    public void Step(float deltaTime = 1 / 60f)
    {
        Visitor.PrepareFrame();
        World.Step(deltaTime, Input);
    }

    public void Dispose()
    {
        World.Dispose();
        scope.Dispose();
    }

    /// <summary>
    /// The pause menu's controls show what is stored, and the wing keeps no file: it stores the settings in force, as
    /// the game's first run does, so that the sliders stand where the settings are.
    /// </summary>
    private static void StoreSettings(ISettings settings, ISaveService store)
    {
        store.SaveFloatProperty(SettingKeys.Music, settings.Music);
        store.SaveFloatProperty(SettingKeys.Sound, settings.Sound);
        store.SaveFloatProperty(SettingKeys.Sensitivity, settings.SensivityValue);
        store.SaveFloatProperty(SettingKeys.Transparency, settings.Transparency);
        store.SaveIntProperty(SettingKeys.Quality, settings.GraphicsQuality);
        store.SaveBoolProperty(SettingKeys.Vibration, settings.Vibration);
    }

    private static SceneObject StartOf(int station) => station < 0
        ? new("Entrance", Wing.Entrance + Vector3.Up * 0.605f, new(0, 90, 0))
        : new("Before a doorway", Wing.BeforeDoorwayOf(station) with { Y = 0.605f }, Vector3.Zero);

    /// <summary>
    /// The maze lays no traps; here the trap button lays jaws a step ahead of the player, from a stock that a video
    /// refills. Each of the two characters that the set-up room swaps between has a stock of its own.
    /// </summary>
    private static void GiveTraps(IPlayer player)
    {
        var body = player.PlayerMovement.CharacterController.Owner;
        TrapSpawner[] spawners = [.. Enumerable.Range(0, 2).Select(_ => body.Add(new TrapSpawner { trapPrefab = Snares.Laid }))];
        var ahead = body.Add(new SceneObject("Trap ahead", new(0, 0.5f, 1.2f)));
        var maker = body.Add(new PlayerTrapMaker { trapTransform = ahead.Transform, trapSpawners = [.. spawners] });
        maker.OnStartGame(1, TrapsAtStart);
        maker.OnStartGame(0, TrapsAtStart);
    }

    private void Finish(Task task)
    {
        for (var frames = 0; !task.IsCompleted; frames++)
        {
            if (frames > 600)
                throw new InvalidOperationException("The player does not come into the wing.");

            Step();
        }

        task.GetAwaiter().GetResult();
    }

    private IEnumerable<SceneObject> BuildScene()
    {
        var framework = BootScene.Framework(new MixingDesk());
        framework.gameInputControllerManager = Controls();
        var wing = Wing.Build(Stations);
        return
        [
            new SceneObject("Wiring") { framework, BootScene.Canvases(), BootScene.MazeServices() },
            new SceneObject("Input") { new PlayerInputController() },
            new SceneObject("Atmosphere") { new SceneAtmosphere(new Atmosphere { FogEnabled = true }) },
            new SceneObject("Navigation") { new NavSurface { layers = LayerMask.Of(Layers.Default) } },
            AimedName.Layer(),
            wing,
            new SceneObject("After a death") { new Revival { rooms = [.. Stations.Select(station => wing.Child(station.Name)!)] } },
        ];
    }

    /// <summary>The game's controls, with keys for what the maze does by looking alone, and a window of code dials.</summary>
    private static Template Controls() => new(() =>
    {
        var controls = ControlsTemplate.Controls.Build();
        var keyboard = controls.GetAllInChildren<GameInputControllerPC>(includeInactive: true).Single();
        keyboard.interactInputView = Key("Use", Use);
        keyboard.actionButtonInputView = Key("Act", Act);
        keyboard.rewardedVideoAdView = Key("Video", Video);
        keyboard.hintInputView = Key("Hint", Hint);
        keyboard.hidingPlaceInputView = Key("Hide", Hide);
        keyboard.exitHidingPlaceInputView = Key("Leave", Leave);
        keyboard.trapInputView = Key("Trap", Trap);
        keyboard.dropItemInputView = Key("Drop", Drop);
        controls.Require<GameInputControllerManager>().enterCodeView = Quorvane.Showcase.Stations.Puzzles.DialWindow.AddTo(controls);
        return controls;

        GameInputKeyboardView Key(string name, Key key)
        {
            var view = new GameInputKeyboardView { key = key, showTimeSeconds = 0.01f, hideTimeSeconds = 0.01f };
            keyboard.Owner.Add(new SceneObject(name) { view });
            return view;
        }
    });
}
