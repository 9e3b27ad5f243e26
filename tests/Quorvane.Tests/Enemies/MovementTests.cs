/*
 * Checks how enemies get about in a simulated world: scripted moves, path finding, ladders and
 * teleports, crouching, wandering, doors, footfalls and changes of location. A test lays out
 * floors, links, zones or triggers, fits an enemy with the abilities it needs, and sends it off
 * with Send or lets its behaviour choose a goal. It then runs time until a condition holds and
 * compares position, speed, animator values and the seconds gone by. Where a component needs
 * references to its neighbours, BuildEnemy supplies the enemy first, the component is wired to its
 * parts, and only then is the enemy added to the world.
 */
using Quorvane.Game;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;

namespace Quorvane.Tests.Enemies;

public class MovementTests
{
    /// <summary>
    /// Time is distance over walking speed: 2 / 1 = 2 s and 2 / 0.5 = 4 s. A distance of 2 still
    /// counts as near; at 2.01 the enemy is moved at once and the task takes no time.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(2, 0.5f, 4)]
    [InlineData(2.01f, 1, 0)]
    public void A_scripted_move_glides_to_a_near_place_at_walking_speed_and_jumps_to_a_far_one(
        float distance, float walk, float seconds)
    {
        using var world = new EnemyWorld();
        world.Add(new EnemyLocationChanger().As(out var changer));
        world.Part<IEnemyWalker>().WalkSpeed = walk;

        var move = world.Part<IEnemyWalker>().MoveToTransform(world.Mark(distance, 0).Transform, (Location)4);

        Near.Equal(seconds, world.Finish(move), 0.02f);
        // The extra half second shows that the enemy stays where the move left it instead of
        // drifting on.
        world.Run(0.5f);
        Near.Equal(new Vector3(distance, 0, 0), world.Enemy.Position, 0.01f);
        Assert.Equal((Location)4, changer.Location);
    }

    /// <summary>
    /// The limit for a target beside the mesh lies between the two x values. The message is logged
    /// exactly when the path comes back empty, and its text is matched word for word.
    /// </summary>
    [Theory]
    [InlineData(15.7f, false)]
    [InlineData(16.7f, true)]
    public void A_target_off_the_mesh_is_approached_if_it_is_near_enough(float x, bool isEmpty)
    {
        using var world = new EnemyWorld();
        world.Add();

        Assert.Equal(isEmpty, world.Part<IPathCalculator>().CalculatePath(new(x, 0, 0)).IsEmpty);
        Assert.Equal(isEmpty, world.Messages.Contains("NO hay camino de ninguna manera"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ladder_takes_a_second_and_a_half_a_metre_unless_the_game_ends(bool gameEnds)
    {
        using var world = new EnemyWorld(Loft());
        // The climb test and the teleport test fit the enemy with the same two abilities; the
        // links differ in area, 3 here and 6 there. The link spans 3 m of height, which sets the
        // climbing time below.
        var ladder = world.Spawn(new NavLink { start = new(0, 0, 5), end = new(0, 3, 5), area = 3 });
        world.Spawn(new SceneObject("Ladder", new(0, 1, 5), new(0, 90, 0), tag: Tags.Climb)
        {
            new BoxCollider { Size = new(3, 2, 1), IsTrigger = true },
        });

        // Passed through once the enemy is at the ladder: it is no ladder to face.
        world.Spawn(new SceneObject("Untagged", new(0, 1, 3.8f), new(0, 180, 0))
        {
            new BoxCollider { Size = new(1, 2, 0.1f), IsTrigger = true },
        });
        world.Add(new ClimbAbility(), new TeleportAbility());
        world.Start();
        // The goal lies on the loft, so the only way to it leads over the link.
        world.Send(0, 9, y: 3);
        var agent = world.Part<NavAgent>();

        world.RunUntil(() => agent.IsOnLink);
        world.Run(2);
        Assert.Equal(
            ("Climb", 1, 0.4f), (world.Animation, world.Part<Animator>().GetFloat("climbDirection"), world.Speed));
        // The ladder is turned by 90 degrees about y, so its forward is world right. The enemy has
        // to take that heading although it walked up along z.
        Near.Equal(Vector3.Right, world.Enemy.Transform.Forward);
        if (gameEnds)
        {
            var height = world.Enemy.Position.Y;
            world.Get<IGameRestarter>().EndGame();
            world.Step();
            // After the game has ended one more step must not lift the enemy any further, so it
            // stays at the height it had reached.
            Near.Equal(height, world.Enemy.Position.Y);
            return;
        }

        // Climbing 3 m at 1.5 s a metre takes 4.5 s. With 2 s gone and 2.8 s to go the whole
        // crossing takes about 4.8 s, so some 0.3 s are spent on top of the climb. The frames are
        // uneven here, so the time must not depend on a fixed step.
        Near.Equal(2.8f, world.RunUnevenlyUntil(() => !agent.IsOnLink), 0.1f);
        Near.Equal(ladder.end, world.Enemy.Position, 0.01f);
        world.Step();
        Assert.Equal(1, world.Speed);
        Assert.False(world.Part<Animator>().GetBool(EnemyParameters.Climb));
        // The enemy has to walk clear of the ladder before it is sent back, so that the descent
        // begins with a fresh approach from above.
        world.RunUntil(() => world.Enemy.Position is { Y: > 2.99f, Z: > 8 });

        world.Send(0, 0);
        world.RunUntil(() => agent.IsOnLink);
        world.Run(1);
        // The same clip serves both ways; the sign of climbDirection tells up from down.
        Assert.Equal(("Climb", -1), (world.Animation, world.Part<Animator>().GetFloat("climbDirection")));
        world.RunUntil(() => world.Enemy.Position.Y < 0.5f);
        Near.Equal(Vector3.Right, world.Enemy.Transform.Forward);
        world.RunUntil(() => world.Enemy.Position is { Y: < 0.01f, Z: < 1 });
        // With no climb under way, ending the game only has to pass without an exception, so
        // nothing is asserted after it.
        world.Get<IGameRestarter>().EndGame();
        world.Step();
    }

    [Fact]
    public void A_teleport_is_crossed_at_once()
    {
        using var world = new EnemyWorld(Loft());
        world.Spawn(new NavLink { start = new(0, 0, 2), end = new(0, 3, 6), area = 6 });
        world.Add(new ClimbAbility(), new TeleportAbility());
        world.Start();
        world.Send(0, 9, y: 3);

        // The link starts 2 m ahead, which takes 2 s at walking speed 1. The first frame above the
        // ground already finds the enemy at the far end, so there is no travel in between.
        Near.Equal(2, world.RunUntil(() => world.Enemy.Position.Y > 0), 0.1f);
        Near.Equal(new Vector3(0, 3, 6), world.Enemy.Position, 0.05f);
    }

    [Fact]
    public void Stopped_legs_stay_still_whatever_the_body_begins_and_set_off_walking_unless_told_to_run()
    {
        using var world = new EnemyWorld();
        world.Add();
        var (legs, speeds) = (world.Part<IEnemyWalker>(), new List<float>());
        // The list takes in each announced speed from here on. It has to end up as 0 for the stop
        // and 1 for the start, so the four crouching and climbing calls in between may announce
        // nothing.
        legs.OnWalkSpeedUpdated += speeds.Add;

        legs.StopAbility();
        legs.OnStartCrouching();
        legs.OnStartClimbing();
        legs.OnStopCrouching();
        legs.OnStopClimbing();
        world.Send(0, 9);
        world.Run(0.5f);
        Assert.Equal(0, world.Enemy.Position.Z);

        legs.BeginAbility();
        Assert.Equal([0, 1], speeds);
    }

    [Theory]
    [InlineData(false, 0.5f, 1)]
    [InlineData(true, 0.8f, 3.5f)]
    public void The_enemy_stays_crouched_through_overlapping_low_passages(bool run, float crouched, float upright)
    {
        using var world = new EnemyWorld();
        // The second passage begins before the enemy is clear of the first. Leaving one must not
        // end the crouch while the enemy is still inside the other, so it stands up only at z 3.8,
        // beyond both.
        foreach (var z in new[] { 2, 3 })
            world.Spawn(new SceneObject("Low", new(0, 1, z), tag: Tags.Crouch)
            {
                new BoxCollider { IsTrigger = true },
            });

        // Only tagged triggers are low passages; this one lies on the way to check that the enemy
        // passes it upright.
        world.Spawn(new SceneObject("Untagged", new(0, 1, 6)) { new BoxCollider { IsTrigger = true } });
        world.Add(new CrouchAbility());
        var legs = world.Part<IEnemyWalker>();
        (legs.CrouchSlowSpeed, legs.CrouchFastSpeed) = (0.5f, 0.8f);
        world.Start();
        world.Send(0, 9);
        legs.BeginAbility(run);

        world.RunUntil(() => world.Speed == crouched);
        Assert.True(world.Part<Animator>().GetBool("crouch"));
        // Legs that are stopped and started again inside a passage have to resume at the crouched
        // speed, not at the upright one.
        legs.StopAbility();
        legs.BeginAbility(run);
        Assert.Equal(crouched, world.Speed);

        world.RunUntil(() => world.Speed == upright);
        Near.Equal(3.8f, world.Enemy.Position.Z, 0.05f);
        Assert.False(world.Part<Animator>().GetBool("crouch"));
        world.RunUntil(() => world.Enemy.Position.Z > 7);
        Assert.Equal(upright, world.Speed);
    }

    /// <summary>
    /// At x 5 there is mesh to walk on, at x 40 there is none. Without it the enemy has to keep
    /// exactly its first position and still go through its idle clips.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(40, false)]
    public void A_wanderer_takes_short_steps_around_itself_and_only_idles_where_there_is_no_mesh(float x, bool moves)
    {
        using var world = new EnemyWorld();
        var stroller = world.BuildEnemy();
        stroller.Transform.Position = Vector3.Right * x;
        stroller.Add(new RandomWander
        {
            animator = stroller.Require<Animator>(),
            enemyWalker = stroller.Require<EnemyWalkerNavigation>(),
            pathCalculator = stroller.Require<PathCalculatorAbilityNavigation>(),
            idleClips = 3,
        });
        world.Add(stroller);

        var (goals, idles, animator) = (new HashSet<Vector3>(), new HashSet<float>(), world.Part<Animator>());
        for (var frame = 0; frame < 3000; frame++)
        {
            world.Step();
            // The short range of a stroll is checked on each of the 3000 frames, not just at the
            // start of a step.
            Assert.InRange(world.Part<IEnemyWalker>().RemainingDistanceToDestination, 0, 2);
            idles.Add(animator.GetFloat("idleState"));
            // Goals are gathered only while the enemy moves, and the set keeps one entry for each
            // distinct place. At each hundredth frame, if it stands still, the trigger handler is
            // called by hand with null, so it must not rely on a collider.
            if (world.Speed > 0)
                goals.Add(world.Part<IEnemyWalker>().Destination);
            else if (frame % 100 == 0)
                world.Enemy.Owner.Require<RandomWander>().OnTriggerEnter(null!);
        }

        Assert.Equal(moves, world.Enemy.Position != Vector3.Right * x);
        // At least 4 goals show that the wanderer keeps choosing new places; at most 20 show that
        // it does not pick another one on every frame.
        Assert.InRange(goals.Count, moves ? 4 : 0, moves ? 20 : 0);
        // Three idle clips give the states 0 to 2, and each has to turn up at least once.
        Assert.Equal([0, 1, 2], idles.Order());
    }

    [Fact]
    public void A_wanderer_left_alone_sets_off_by_itself_again_and_again_easing_its_legs_in_and_out()
    {
        using var world = new EnemyWorld();
        var stroller = world.BuildEnemy();
        stroller.Add(new RandomWander
        {
            animator = stroller.Require<Animator>(),
            enemyWalker = stroller.Require<EnemyWalkerNavigation>(),
            pathCalculator = stroller.Require<PathCalculatorAbilityNavigation>(),
            dampTimeForAnimator = 0.5f,
            dampDeltaTimeForAnimator = 1,
        });
        world.Add(stroller);
        var (animator, legs, longest) = (world.Part<Animator>(), world.Part<IEnemyWalker>(), 0f);

        foreach (var step in Enumerable.Range(0, 6))
        {
            // No trigger handler is called by hand in this test, so the wanderer has to set off on
            // its own, within 7.1 s each time.
            Assert.InRange(world.RunUntil(() => world.Speed > 0), 0, 7.1f);
            // The legs already move at full speed, but the damped animator value has barely left
            // zero on the first moving frame. Without damping it would jump past 0.1.
            Assert.InRange(animator.GetFloat(EnemyParameters.WalkSpeed), 0.01f, 0.1f);
            longest = Math.Max(longest, Vector3.Distance(legs.Destination, world.Enemy.Position));
            world.RunUntil(() => world.Speed == 0);
            // The easing out has to be finished by the time the legs report a speed of 0, or the
            // walking animation would run on while the enemy stands.
            Assert.Equal(0, animator.GetFloat(EnemyParameters.WalkSpeed));
        }

        // Goals are random and one step may be short, so only the longest of the six has to exceed
        // 1 m.
        Assert.True(longest > 1, $"The longest step was {longest} m.");
    }

    [Fact]
    public void A_noise_in_another_location_leads_through_the_escape_zones_to_it_with_the_follower()
    {
        using var world = new EnemyWorld();
        var elsewhere = (Location)3;
        // One escape zone lies in each location: the enemy walks to the one at (0, 9) and comes
        // out at the one at (9, 9).
        world.AddZone(new EscapeZoneTrigger(), 0, 9);
        world.AddZone(new EscapeZoneTrigger { location = elsewhere }, 9, 9);
        world.Get<IZonesDataProvider>().OnStartGame();
        var follower = world.Spawn(new EnemyLocationChanger());
        var patrol = new EnemyPatrolBehaviour { canChangeZone = true };
        world.Add(patrol, new EnemyLocationChanger { followerLocationChanger = follower }.As(out var changer));
        world.Start();

        world.Finish(patrol.DoOnHearNoise(new(12, 0, -6), elsewhere, default));
        world.RunUntil(() => changer.Location == elsewhere);

        Assert.Equal(elsewhere, follower.Location);
        // An x of 9 is that of the other location's escape zone, so the enemy came out there. The
        // noise's own position then becomes its destination.
        Near.Equal(9, world.Enemy.Position.X);
        Near.Equal(new Vector3(12, 0, -6), world.Part<IEnemyWalker>().Destination, 0.01f);
    }

    /// <summary>
    /// The shares stand for locations 1 to 5, and location 1 is the one being left. With the player
    /// in 3 they add up to 15/18 + 3 * 1/18 = 1. With the player in 2, or in the location being
    /// left, the other four are equally likely.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1 / 18f, 15 / 18f, 1 / 18f, 1 / 18f })]
    [InlineData(2, new[] { 0, 0.25f, 0.25f, 0.25f, 0.25f })]
    [InlineData(1, new[] { 0, 0.25f, 0.25f, 0.25f, 0.25f })]
    public void A_new_location_is_mostly_the_players_and_never_the_one_left(int players, float[] shares)
    {
        using var world = new EnemyWorld();
        world.AddZone(new ZoneTrigger { location = (Location)players }, 0, 9);
        world.PutPlayerAt(0, 9);
        // A short run lets the zone notice the player before the first choice is made.
        world.Run(0.1f);
        var changer = world.Spawn(new EnemyLocationChanger());
        var counts = new int[5];

        for (var leave = 0; leave < 900; leave++)
        {
            // Each round starts from the same location again, otherwise the location left, and
            // with it the odds, would change from round to round.
            changer.Location = Location.Initial;
            world.Finish(changer.LeaveLocation(default));
            counts[(int)changer.Location - 1]++;
        }

        // Over 900 rounds a share of 15/18 means 750 and one of 1/18 means 50, each give or take
        // 36, which allows for chance.
        Assert.All(shares.Zip(counts), pair => Assert.InRange(pair.Second, (pair.First - 0.04f) * 900, (pair.First + 0.04f) * 900));
        // Unforced, location 4 would come up only now and then, so twenty hits in a row show that
        // the forced choice overrides the draw.
        Assert.All(Enumerable.Range(0, 20), _ =>
        {
            changer.ForceNextLocation((Location)4);
            world.Finish(changer.LeaveLocation(default));
            Assert.Equal((Location)4, changer.Location);
        });
    }

    [Fact]
    public void A_patrol_that_may_leave_does_so_after_eight_waypoints()
    {
        using var world = new EnemyWorld();
        var (patrol, changer) = world.AddRoamingPatrol(idleSeconds: 0);
        var (waypoints, waypointsOnLeaving) = (0, 0);
        patrol.OnReachPatrolWaypoint += () => waypoints++;
        // The count is copied at the moment of leaving, because the patrol may reach further
        // waypoints before the wait below ends.
        changer.OnStartInNewLocation += _ => waypointsOnLeaving = waypoints;
        world.Start();

        world.RunUntil(() => changer.Location != Location.Initial, timeout: 200);

        Assert.Equal(8, waypointsOnLeaving);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void A_door_is_opened_away_from_the_enemy_without_a_noise_and_closed_behind_it(int side, bool run)
    {
        // Each entry pairs the side from which the door is approached with the rotation it swings
        // to, so that the leaf turns away from whoever opens it.
        var door = new InteractableByEnemyOpenCloseBidirectional
        {
            applyPositionMotion = false,
            doorRotations = [new(Vector3.Back, new(0, 270, 0)), new(Vector3.Forward, new(0, 90, 0))],
        };
        // The walls end at x -0.7 and 0.7. The door hangs at -0.7, and its box, centred 0.7
        // further on and 1.4 wide, fills the gap exactly.
        var (center, size) = (new Vector3(0.7f, 1, 0), new Vector3(1.4f, 2, 0.1f));
        using var world = new EnemyWorld(
            EnemyWorld.Wall(new(-7.7f, 1.5f, 0), new(14, 3, 0.1f)),
            EnemyWorld.Wall(new(7.7f, 1.5f, 0), new(14, 3, 0.1f)),
            new("Door", Vector3.Left * 0.7f)
            {
                new BoxCollider { Center = center, Size = size },
                new NavObstacle { center = center, size = size },
                door,
            },
            new("Doorway", Vector3.Up)
            {
                new BoxCollider { Size = new(1.4f, 2, 2.4f), IsTrigger = true },
                new EnemyDoorTrigger { door = door },
            });
        var enemy = world.BuildEnemy(new EnemyInteractor(), new EnemyInteractableDoorCloseDetector());
        enemy.Add(new EnemyInteractableDetector
        {
            layersToCheck = LayerMask.Of(Layers.Default),
            originTransform = enemy.Child("Eyes")!.Transform,
        });
        world.Add(enemy);
        var noises = 0;
        world.Get<INoiseManager>().OnNoise += (_, _, _) => noises++;
        world.Start(z: side * 4);
        world.Send(0, side * -6);
        world.Part<IEnemyWalker>().BeginAbility(run);

        world.RunUntil(() => door.IsOpen);
        // A running enemy opens the door without slowing down, while a walking one stands still to
        // do so.
        Assert.Equal(run ? 3.5f : 0, world.Speed);
        Assert.InRange(world.Enemy.Position.Z * side, 0.3f, 0.7f);
        // The leaf needs time to swing; its direction means something only once it has come to
        // rest.
        world.Run(0.6f);
        // The door's right points from the hinge along the leaf, so when open it has to point to
        // the side away from where the enemy came.
        Near.Equal(Vector3.Forward * -side, door.Transform.Right);

        world.RunUntil(() => !door.IsOpen);
        // The doorway trigger reaches 1.2 m to either side, so the door shuts only when the enemy
        // has left it, more than 1.4 m past the middle.
        Assert.True(world.Enemy.Position.Z * side < -1.4f);
        world.RunUntil(() => world.Enemy.Position.Z * side < -5);
        Assert.Equal(0, noises);
    }

    /// <summary>
    /// Both calls toggle the same door: the enemy's opens it silently and records the normal passed
    /// in, the player's shuts it, makes the one noise and resets that normal to zero.
    /// </summary>
    [Fact]
    public void A_door_is_heard_when_the_player_moves_it_but_not_when_an_enemy_does()
    {
        using var world = new EnemyWorld();
        var door = world.Spawn(new InteractableByEnemyOpenClose
        {
            applyPositionMotion = false,
            openNoiseIntensity = NoiseIntensity.Strong,
        });
        var noises = 0;
        world.Get<INoiseManager>().OnNoise += (_, _, _) => noises++;

        world.Finish(door.InteractByEnemy(Vector3.Left, default));
        Assert.Equal((true, 0, Vector3.Left), (door.IsOpen, noises, door.LastInteractionNormal));

        world.Finish(door.Interact());
        Assert.Equal((false, 1, Vector3.Zero), (door.IsOpen, noises, door.LastInteractionNormal));
    }

    [Fact]
    public void Both_leaves_of_a_double_door_open_for_the_enemy_and_close_once_the_doorway_is_clear()
    {
        using var world = new EnemyWorld();
        var doors = world.Spawn(new InteractableDoubleDoorBasic { doors = [Leaf(-0.5f), Leaf(0.5f)] });
        var handle = new InteractableByEnemy { interactable = doors };
        world.Spawn(new SceneObject("Handle", Vector3.Up * 1.6f)
        {
            new BoxCollider { Size = new(2, 1, 0.1f) },
            handle,
        });
        var doorway = new EnemyDoubleDoorTrigger { doubleDoor = doors, interactable = handle };
        world.AddTrigger(Vector3.Up, doorway).Require<BoxCollider>().Size = new(2, 2, 2);
        // The handle's box is solid and stands in the doorway, so it is switched off as the doors
        // open to let the enemy through.
        doors.OnOpen += () => handle.Owner.Require<Collider>().IsEnabled = false;
        // This first enemy is left standing in the doorway. It holds the doors open after the
        // other one has passed, until it is moved aside below.
        var loiterer = world.Add();
        var enemy = world.BuildEnemy(new EnemyInteractor(), new EnemyInteractableDoorCloseDetector());
        enemy.Transform.Position = Vector3.Back * 4;
        world.Add(enemy.With(new EnemyInteractableDetector
        {
            layersToCheck = LayerMask.Of(Layers.Default),
            originTransform = enemy.Child("Eyes")!.Transform,
        }));
        world.Start(z: -4);
        world.Send(0, 9);

        world.RunUntil(() => world.Enemy.Position.Z > 4);
        // The walker is already 4 m beyond, so only the loiterer can be keeping both leaves open.
        Assert.All(doors.doors, leaf => Assert.True(leaf.IsOpen));

        loiterer.Transform.Position = Vector3.Right * 8;
        world.Send(0, -6);
        world.RunUntil(() => world.Enemy.Position.Z < -4);
        Assert.All(doors.doors, leaf => Assert.False(leaf.IsOpen));
        // Whatever the doorway does to its trigger while the doors are open, the box has to be
        // back at its first size once they are shut.
        Assert.Equal(new Vector3(2), doorway.Owner.Require<BoxCollider>().Size);

        InteractableOpenClose Leaf(float x) =>
            world.Spawn(new InteractableOpenClose { applyPositionMotion = false, DoNoise = false }, Vector3.Right * x);
    }

    /// <summary>
    /// The expected sounds are those of one step followed by one crawling step. Carpet has its own
    /// step but shares the normal crawl, and a floor without a tag gives the crawl alone.
    /// </summary>
    [Theory]
    [InlineData(Tags.MetallicSurface, "ZorvikMetalStep", "ZorvikMetalCrawl")]
    [InlineData(Tags.CarpetSurface, "ZorvikCarpetStep", "ZorvikNormalCrawl")]
    [InlineData("", "ZorvikNormalCrawl")]
    public void Footfalls_sound_like_the_floor(string tag, params string[] sounds)
    {
        // A trigger on the floor is no floor.
        using var world = new EnemyWorld(
            Loft(tag), new("Puddle", new(0, 3, 8)) { new BoxCollider { Size = new(1, 0.1f, 1), IsTrigger = true } });
        world.Add(new GroundDetector().As(out var feet));
        world.Part<IEnemyWalker>().MoveToTransformInstant(world.Mark(0, 8, y: 3).Transform);
        // The instant move may itself have caused sounds, so the list is emptied before the two
        // footfalls.
        world.Sounds.Clear();

        feet.OnStep();
        feet.OnCrawlStep();

        Assert.Equal(sounds, world.Sounds);
    }

    /// <summary>
    /// The slab is centred at height 2.9 and 0.2 thick, so its top is at y 3. It runs from z 4.5 to
    /// 11.5, which puts the upper ends of the ladder and the teleport, and the goals at z 9, on it.
    /// </summary>
    private static SceneObject Loft(string tag = "") =>
        new("Loft", new(0, 2.9f, 8), tag: tag) { new BoxCollider { Size = new(4, 0.2f, 7) } };
}
