/*
 * Puts a player into a built maze and gives tests simple ways to move him. The constructor
 * replaces the screens with recorders and fixes the number of switches; Begin builds a level,
 * spawns the player and starts its play. The StandAt and WalkIntoTheLift methods work on Level, so
 * they need Begin first.
 */
using Maze.Content.Player;
using Maze.Game;
using Maze.Playtest.Mazes;
using Maze.UI;
using Quorvane.Analytics;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views;
using static Maze.Game.BuildableColor;

namespace Maze.Tests.MazeGame;

/// <summary>The real player in a real maze, whose four switches are red, red, blue and green.</summary>
public sealed class PlayedMaze : MazeWorld
{
    private readonly IPlayer player;

    public PlayedMaze(int seed = 7)
        : base(new() { Seed = seed })
    {
        // The screens' calls are logged in Screens, while those to the input manager go to a list
        // nobody reads.
        ScreenRecorder.Replace<ICanvasRoot>(this, Screens);
        ScreenRecorder.Replace<ICanvasGameUI>(this, Screens);
        ScreenRecorder.Replace<IGameInputControllerManager>(this, []);
        Bind<IAnalyticsService>(() => new AnalyticsService());
        Container.Bind<IPlayer>().ToTemplate(PlayerTemplate.Player);
        // Equal minimum and maximum give exactly four switches, one for each colour that Begin
        // hands out.
        Curves.mazeMinSwitchAmount = Curves.mazeMaxSwitchAmount = Curve.Constant(4);
        player = Get<IPlayer>();
        Run(0.5f);
    }

    /// <summary>What the screens have been asked to do since the level began.</summary>
    public List<string> Screens { get; } = [];

    public MazeLevel Level { get; private set; } = null!;

    /// <param name="beforePlay">Changes the built level before its play begins.</param>
    public Task<bool> Begin(Action<MazeLevel>? beforePlay = null)
    {
        Level = Build(4);
        foreach (var (breaker, color) in Level.Buildables.Zip([Red, Red, Blue, Green]))
            breaker.Color = color;

        Finish(player.Spawn(Level.PlayerSpawnTransform, visible: true));
        Run(0.5f);
        // Cleared after the player has spawned and settled, so his arrival leaves no trace in what
        // the tests count.
        Screens.Clear();
        Sounds.Clear();
        Messages.Clear();
        beforePlay?.Invoke(Level);
        return Level.PlayGameSequence(default);
    }

    public void StandAt(int index, float seconds, float turn = 0)
    {
        var breaker = Level.Buildables[index];
        // The breaker's yaw plus 180 makes the player face it; a turn of 90 has him look aside.
        StandAt(MazeInspection.StandingSpot(breaker), breaker.Transform.EulerAngles.Y + 180 + turn, seconds);
    }

    public void StandAt(Vector3 feet, float yaw, float seconds)
    {
        var spot = Spawn(new SceneObject("Spot", feet + Vector3.Up * 0.61f, Vector3.Up * yaw));
        Finish(player.Spawn(spot.Transform, visible: true));
        Run(seconds);
    }

    public void WalkIntoTheLift()
    {
        var trigger = Level.EndRoom.endTrigger.Transform;
        // Starts 2.5 metres before the trigger; 50 steps of 0.06 make 3 metres, half a metre past
        // it unless something stops him.
        StandAt(trigger.Position.Flat + trigger.Forward * 2.5f, 0, 2);
        for (var step = 0; step < 50; step++)
        {
            player.PlayerMovement.CharacterController.Move(-trigger.Forward * 0.06f);
            Step();
        }
    }
}
