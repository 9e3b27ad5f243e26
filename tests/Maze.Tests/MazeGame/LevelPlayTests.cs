using static Maze.Game.BuildableColor;

namespace Maze.Tests.MazeGame;

/// <summary>The real player in a real maze, whose four switches are red, red, blue and green.</summary>
public sealed class LevelPlayTests : IDisposable
{
    private const float Hold = BreakerSwitch.HoldSeconds;

    private readonly MazeWorld world = new(new() { Seed = 7 });
    private readonly List<string> screens = [];
    private readonly IPlayer player;
    private MazeLevel maze = null!;

    public LevelPlayTests()
    {
        ScreenRecorder.Replace<ICanvasRoot>(world, screens);
        ScreenRecorder.Replace<ICanvasGameUI>(world, screens);
        ScreenRecorder.Replace<IGameInputControllerManager>(world, []);
        world.Bind<IAnalyticsService>(() => new AnalyticsService());
        world.Container.Bind<IPlayer>().ToTemplate(PlayerTemplate.Player);
        world.Curves.mazeMinSwitchAmount = world.Curves.mazeMaxSwitchAmount = Curve.Constant(4);
        player = world.Get<IPlayer>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Switches_in_colour_order_open_the_lift_and_the_next_level_starts_clean()
    {
        for (var level = 1; level <= 2; level++)
        {
            var play = Begin();
            WalkIntoTheLift();
            Assert.DoesNotContain("Player detected", world.Messages);

            foreach (var index in new[] { 2, 1, 0, 2, 3 })
                StandAt(index, Hold + 0.7f);

            Assert.Null(maze.NextColor);
            Assert.Single(world.Sounds, SoundNames.SwitchWrong);
            Assert.Single(world.Sounds, SoundNames.AllSwitches);
            Assert.Equal(["OnProgress 0", "OnProgress 1", "OnProgress 2", "OnProgress 3", "OnComplete"], screens.Where(call => call.StartsWith("On", StringComparison.Ordinal)));
            Assert.False(play.IsCompleted);

            WalkIntoTheLift();
            Assert.True(world.ResultOf(play));
            Assert.Same(maze.EndRoom.cutsceneCamera, world.World.Stage.MainCamera);
            world.Builder.Reset();
        }
    }

    [Fact]
    public void A_hold_counts_only_while_looking_and_is_kept_while_away()
    {
        Begin();
        StandAt(0, 5, turn: 90);
        StandAt(0, Hold * 0.8f);
        Assert.Equal(4, world.Sounds.Count(sound => sound == SoundNames.BulbOn));
        StandAt(maze.PlayerSpawnTransform.Position.Flat, 0, 1);
        Assert.DoesNotContain("OnProgress 0", screens);

        StandAt(0, Hold * 0.3f);

        Assert.Contains("OnProgress 0", screens);
        Assert.All(maze.Buildables[0].Owner.Require<ActivateBulbsOnHoldTimeInteraction>().bulbs, bulb => Assert.False(bulb.isOn));
    }

    [Fact]
    public void A_coin_is_counted_where_the_player_stands()
    {
        Begin();
        var coin = maze.Rooms[^1].Owner.GetInChildren<Collectable>()!;

        StandAt(coin.Transform.Position.Flat, 0, 0.5f);

        Assert.Same(maze.Rooms[^1], maze.GetCurrentRoom());
        Assert.Equal(coin.amount, maze.CollectedCoins);
        Assert.Contains($"ShowNotification +{coin.amount}", screens);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void Only_a_newcomer_is_told_what_to_do(int trainingHighscore, int hints)
    {
        world.Get<IMazeSettings>().TrainingHighscore = trainingHighscore;

        Begin();
        maze.CompleteLevel();

        Assert.Equal(hints, screens.Count(call => call.StartsWith("ShowMessage", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_lost_level_no_longer_listens_to_the_switches_of_the_next()
    {
        Begin();
        world.Builder.Reset();

        Begin();
        StandAt(0, Hold + 0.2f);

        Assert.Single(screens, "OnProgress 0");
    }

    [Fact]
    public void The_arrival_ends_on_the_view_of_the_player()
    {
        Begin();
        var start = maze.Rooms[0].Owner.Require<StartRoomInfo>();
        var eyes = world.World.Stage.MainCamera!;

        start.EnterCutscene();
        Assert.Same(start.CutsceneCamera, world.World.Stage.MainCamera);
        world.Run(StartRoom.ArrivalSeconds + 0.05f);

        Assert.Same(eyes, world.World.Stage.MainCamera);
        Near.Equal(eyes.Transform.Position, start.CutsceneCamera.Transform.Position, 0.03f);
        Near.Equal(eyes.Transform.Forward, start.CutsceneCamera.Transform.Forward, 0.01f);
    }

    private Task<bool> Begin()
    {
        maze = world.Build(4);
        foreach (var (breaker, color) in maze.Buildables.Zip([Red, Red, Blue, Green]))
            breaker.Color = color;

        world.Finish(player.Spawn(maze.PlayerSpawnTransform, visible: true));
        world.Run(0.5f);
        screens.Clear();
        world.Sounds.Clear();
        world.Messages.Clear();
        return maze.PlayGameSequence(default);
    }

    private void StandAt(int index, float seconds, float turn = 0)
    {
        var breaker = maze.Buildables[index];
        StandAt(MazeInspection.StandingSpot(breaker), breaker.Transform.EulerAngles.Y + 180 + turn, seconds);
    }

    private void StandAt(Vector3 feet, float yaw, float seconds)
    {
        var spot = world.Spawn(new SceneObject("Spot", feet + Vector3.Up * 0.61f, Vector3.Up * yaw));
        world.Finish(player.Spawn(spot.Transform, visible: true));
        world.Run(seconds);
    }

    private void WalkIntoTheLift()
    {
        var trigger = maze.EndRoom.endTrigger.Transform;
        StandAt(trigger.Position.Flat + trigger.Forward * 2.5f, 0, 2);
        for (var step = 0; step < 50; step++)
        {
            player.PlayerMovement.CharacterController.Move(-trigger.Forward * 0.06f);
            world.Step();
        }
    }
}
