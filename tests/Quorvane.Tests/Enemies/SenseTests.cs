/*
 * Checks what an enemy perceives: sight, hearing, the catching of the player, and the zones that
 * limit them. Some tests switch on a single ability with BeginAbility and read its result or
 * events, while others start the whole enemy and watch its state. Distances in the data rows are
 * measured from the enemy at the origin, looking along positive z. Rows just inside and just
 * outside a limit pin down where it lies.
 */
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Enemies;

public class SenseTests
{
    /// <summary>
    /// The rows set a range of 15 ahead, a field that ends level with the enemy (z = 0.1 is seen at
    /// x = 5, z = -0.1 is not) and a short reach behind, between 1.2 and 1.5. The player at (-6, 6)
    /// is well within range, but the wall at (-3, 3) lies halfway along the line of sight.
    /// </summary>
    [Theory]
    [InlineData(0, 14.9f, true)]
    [InlineData(0, 15.1f, false)]
    [InlineData(5, 0.1f, true)]
    [InlineData(5, -0.1f, false)]
    [InlineData(0, -1.2f, true)]
    [InlineData(0, -1.5f, false)]
    [InlineData(-6, 6, false)]
    public void The_player_is_seen_in_the_cone_or_close_by_but_not_behind_a_wall(float x, float z, bool seen)
    {
        using var world = new EnemyWorld(EnemyWorld.Wall(new(-3, 1.5f, 3), new(2, 3, 0.1f)));
        world.Add();
        var eyes = world.Part<IEnemySeeTarget>();
        world.PutPlayerAt(x, z);

        eyes.BeginAbility();
        world.Step();
        Assert.Equal(seen, eyes.SeeTarget);

        world.Player.TargetBehaviour.IsVisible = false;
        world.Step();
        Assert.False(eyes.SeeTarget);
    }

    /// <summary>
    /// Reach grows in steps of 5, 10 and 15 for Weak, Medium and Strong. Exact edges are silent, as
    /// Medium at 5 and Strong at 15 show, and so is Strong at 0.1. An alarm is heard at 100 and
    /// goes to its own event.
    /// </summary>
    [Theory]
    [InlineData(NoiseIntensity.Weak, 4.9f, "noise")]
    [InlineData(NoiseIntensity.Weak, 5.1f, "")]
    [InlineData(NoiseIntensity.Medium, 5, "")]
    [InlineData(NoiseIntensity.Medium, 9.9f, "noise")]
    [InlineData(NoiseIntensity.Medium, 10.1f, "")]
    [InlineData(NoiseIntensity.Strong, 14.9f, "noise")]
    [InlineData(NoiseIntensity.Strong, 15, "")]
    [InlineData(NoiseIntensity.Strong, 0.1f, "")]
    [InlineData(NoiseIntensity.Alarm, 100, "alarm")]
    public void A_louder_noise_carries_further_and_is_reported_once(
        NoiseIntensity intensity, float distance, string expected)
    {
        using var world = new EnemyWorld();
        world.Add();
        var (ears, heard) = (world.Part<IEnemyListenNoiseAbility>(), "");
        ears.OnHearNoise += (_, _) => heard += "noise";
        ears.OnHearAlarm += (_, _) => heard += "alarm";

        ears.BeginAbility();
        // A repeated start must not subscribe twice, or heard would be "noisenoise". The noise
        // after StopAbility would add another if the ears stayed on.
        ears.BeginAbility();
        world.MakeNoise(distance, 0, intensity);
        ears.StopAbility();
        world.MakeNoise(distance, 0, intensity);

        Assert.Equal(expected, heard);
    }

    /// <summary>
    /// The ability is added without any setup, and even an alarm, which otherwise carries 100, must
    /// raise nothing.
    /// </summary>
    [Fact]
    public void Ears_left_without_a_place_hear_nothing()
    {
        using var world = new EnemyWorld();
        world.Add(new EnemyListenNoiseAbility());
        var (ears, heard) = (world.Part<IEnemyListenNoiseAbility>(), 0);
        ears.OnHearNoise += (_, _) => heard++;
        ears.OnHearAlarm += (_, _) => heard++;

        ears.BeginAbility();
        world.MakeNoise(3, 0);
        world.MakeNoise(3, 0, NoiseIntensity.Alarm);

        Assert.Equal(0, heard);
    }

    [Fact]
    public void Each_level_start_takes_the_stats_afresh_even_while_the_enemy_is_inactive()
    {
        using var world = new EnemyWorld();
        var easy = new EnemyStatsData { Speed = 1.5f, SeeAngle = 90, HearNoiseDistance = 15 };
        var hard = new EnemyStatsData { Speed = 2.5f, SeeAngle = 120, HearNoiseDistance = 20 };
        world.Add(new EnemyProperties
        {
            dataAsset = new() { Stats = [new(DifficultyMode.Easy, easy), new(DifficultyMode.Hard, hard)] },
        });
        var (eyes, ears) = (world.Part<IEnemySeeTarget>(), world.Part<IEnemyListenNoiseAbility>());
        world.Enemy.Owner.SetActive(false);

        StartLevel(DifficultyMode.Easy);
        // The changes are percentages of the current stats: 90 less 20 % is 72, and 15 less 30 %
        // is 10.5.
        eyes.ModifySeeAngle(-20);
        ears.ModifyNoiseDistance(-30);
        Near.Equal(new Vector3(1.5f, 72, 10.5f), Tuning());

        // The new stats replace the changed ones. Had the percentages carried over, the result
        // would be 96 and 14 instead of 120 and 20.
        StartLevel(DifficultyMode.Hard);
        Near.Equal(new Vector3(2.5f, 120, 20), Tuning());

        Vector3 Tuning() => new(world.Part<IEnemyWalker>().WalkSpeed, eyes.AngleToSee, ears.MaxDistanceToHear);

        void StartLevel(DifficultyMode mode)
        {
            world.Get<ISettings>().DifficultyMode = mode;
            world.Get<IGameRestarter>().StartLevel();
        }
    }

    [Theory]
    [InlineData(0.99f, "", true)]
    [InlineData(1.01f, "", false)]
    [InlineData(0.9f, "wall", false)]
    [InlineData(0.9f, "training", false)]
    [InlineData(0.9f, "disabled", false)]
    public void The_player_is_caught_within_reach_unless_something_forbids_it(
        float distance, string hindrance, bool caught)
    {
        // At z = 0.4 the wall stands between the enemy and a player at 0.9; at 5 it is behind the
        // player and out of play.
        using var world = new EnemyWorld(
            EnemyWorld.Wall(new(0, 1.5f, hindrance == "wall" ? 0.4f : 5), new(2, 3, 0.1f)));
        world.Add();
        var (catcher, reports) = (world.Part<EnemyPlayerCatcher>(), 0);
        catcher.OnCatchPlayer += _ => reports++;
        world.Get<ISettings>().DifficultyMode = hindrance == "training" ? DifficultyMode.Ghost : DifficultyMode.Medium;
        if (hindrance == "disabled")
            catcher.DisableAbility();

        // In the "disabled" row this shows that DisableAbility outlasts a stop and a new start.
        catcher.StopAbility();
        catcher.BeginAbility();
        world.PutPlayerAt(0, distance);
        world.Run(0.2f);

        Assert.Equal(caught, reports > 0);
        Assert.Empty(catcher.rays);
    }

    /// <summary>
    /// The same noise at (8, 0) is ignored while the player is in another zone and answered once
    /// the player is in the enemy's own. Following it leads the enemy out of its zone, after which
    /// neither a noise nor a visible player close by may change its state.
    /// </summary>
    [Fact]
    public void An_enemy_tied_to_a_zone_hears_only_a_player_in_it_and_goes_blind_when_it_strays()
    {
        using var world = new EnemyWorld();
        var limits = new AIZoneLimits { walkableZones = [world.Zones[1]] };
        var watch = new EnemyPlayerOnMyZoneBehaviour { myZoneLimits = limits };
        world.Add(
            limits,
            watch,
            new PlaySoundOnLeaveMyZone { playerOnMyZoneBehaviour = watch, audioNamesEffect = ["Grumble"] });
        Assert.Null(world.Enemy.EnemyBehaviour);
        world.Player.TargetBehaviour.IsVisible = false;
        world.Start();
        var strayed = 0;
        watch.OnLeaveMyZone += () => strayed++;

        world.PutPlayerAt(-8, 0);
        world.Run(0.1f);
        world.MakeNoise(8, 0);
        Assert.Equal(State.Patrol, world.State);

        world.PutPlayerAt(-3, 3);
        world.Run(0.1f);
        world.MakeNoise(8, 0);
        Assert.Equal(State.GoToCheckLocation, world.State);

        world.RunUntil(() => strayed == 1);
        Assert.Single(world.Sounds, "Grumble");
        world.MakeNoise(world.Enemy.Position.X, 1);
        Assert.Equal(State.Patrol, world.State);
        world.Player.TargetBehaviour.IsVisible = true;
        world.PutPlayerAt(world.Enemy.Position.X, 0.5f);
        world.Run(1);
        Assert.Equal((State.Patrol, true), (world.State, world.Player.CanMove));
    }

    [Fact]
    public void A_zone_detector_falls_back_on_the_zone_it_left_and_forgets_a_destroyed_one()
    {
        using var world = new EnemyWorld();
        var detector = world.Player.ZoneDetector;

        world.PutPlayerAt(-8, 0);
        world.Run(0.1f);
        // This point is in no zone, so the detector keeps Zones[0] as the current one instead of
        // turning to null.
        world.PutPlayerAt(-8, 10);
        world.Run(0.1f);
        Assert.Equal((world.Zones[0], world.Zones[0]), (detector.CurrentZone, detector.PreviousZone));

        world.PutPlayerAt(8, 0);
        world.Run(0.1f);
        world.Zones[2].Owner.Destroy();
        Assert.Same(world.Zones[0], detector.PreviousZone);
        var rebuilt = world.AddZone(new ZoneTrigger(), 8);
        world.Run(0.1f);
        // Read twenty times because the answer must stay the same however often it is asked for,
        // with the destroyed zone never coming back.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(rebuilt, detector.CurrentZone));
    }

    /// <summary>
    /// The enemy walks right through the hall, past z = 6, before the player is put into it. Its
    /// own detector must stay silent, while the player's reports the hall exactly once.
    /// </summary>
    [Fact]
    public void Only_the_players_detector_tells_of_an_audio_zone_walked_into()
    {
        using var world = new EnemyWorld();
        var hall = new AudioZone { ambientSound = "Hall" };
        world.AddTrigger(new(0, 1, 4), hall);
        world.Add();
        var (heardByPlayer, heardByEnemy) = (new List<IAudioZone>(), new List<IAudioZone>());
        world.Player.ZoneDetector.OnEnterAudioZone += (zone, _) => heardByPlayer.Add(zone);
        world.Part<IZoneDetector>().OnEnterAudioZone += (zone, _) => heardByEnemy.Add(zone);
        world.Start();
        world.Send(0, 9);

        world.RunUntil(() => world.Enemy.Position.Z > 6);
        world.PutPlayerAt(0, 4);
        world.Run(0.1f);

        Assert.Equal([hall], heardByPlayer);
        Assert.Empty(heardByEnemy);
    }
}
