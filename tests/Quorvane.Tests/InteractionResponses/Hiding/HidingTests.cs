/*
 * Drives two kinds of hiding place: a wardrobe volume that takes the player in as they enter it,
 * and a locker worked by buttons. The tests spawn a place, move the player by teleport and run the
 * clock until an event or a flag shows how far the visit has got. They check visibility, movement,
 * buttons, sounds and named events on the way in, while hidden and on the way out. Some add an
 * enemy and an allower that decides whether he may use the door; others add companions that react
 * to the visit.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Tests.Core.Cutscenes;
using Quorvane.Tests.Enemies;

namespace Quorvane.Tests.InteractionResponses.Hiding;

public sealed class HidingTests
{
    /// <summary>
    /// A wardrobe 2 m ahead of the origin: its volume, two path points that end facing out and looking up, two
    /// leaves that swing shut, and a door to come out by.
    /// </summary>
    private static (SceneObject Root, HideOnEnterPlace Place, Interactable Door) Wardrobe(
        Vector3 at = default, Interactable? door = null)
    {
        // The leaves must exist before the place does, since Leaf reads their local position to
        // work out where they end up.
        var left = new SceneObject("Left", new(-0.4f, 0, -0.6f));
        var right = new SceneObject("Right", new(0.4f, 0, -0.6f));
        door ??= new Interactable();
        var place = new HideOnEnterPlace
        {
            hiddenTransforms =
            [
                new SceneObject("In", new(0, 0, 0.2f), new(0, 180, 0)).Transform,
                new SceneObject("Back", new(0, 0, 0.4f), new(-20, 180, 0)).Transform,
            ],
            interactableDoor = door,
            doors = [Leaf(left, 90), Leaf(right, -90)],
            hideAudioName = "Creak",
            reverbEffect = true,
        };
        // The volume is 1.4 deep around Z 2, so it spans Z 1.3 to 2.7 when at is zero; a teleport
        // to Z 1.8 lands inside it and one to Z -2 outside.
        var root = new SceneObject("Wardrobe", at + new Vector3(0, 1, 2))
        {
            new BoxCollider { Size = new(1.4f, 2, 1.4f), IsTrigger = true },
            place,
            left,
            right,
            new SceneObject("Door", new(0, 0, -0.7f)) { door },
        };
        // The path points become children of the wardrobe, so their offsets count from its centre:
        // In lies at Z 2.2 and Back at Z 2.4 when at is zero.
        root.Add(place.hiddenTransforms.Select(point => point.Owner));
        return (root, place, door);

        // Each leaf swings and comes 0.1 forward as it shuts.
        static DoorAndHiddenTransform Leaf(SceneObject leaf, float yaw) => new()
        {
            doorTransform = leaf.Transform,
            hiddenPosition = leaf.Transform.LocalPosition + Vector3.Forward * 0.1f,
            hiddenRotation = new(0, yaw, 0),
        };
    }

    [Theory]
    [InlineData(DifficultyMode.Medium)]
    [InlineData(DifficultyMode.Ghost)]
    public void The_player_vanishes_at_once_is_shut_in_after_1_3_s_and_comes_out_by_the_door(DifficultyMode mode)
    {
        using var world = new FrameworkWorld();
        world.Get<ISettings>().DifficultyMode = mode;
        var player = world.StartPlaying();
        // The bus is watched because the hidden effects put a low-pass on it that the normal ones
        // lift, which makes the muffling measurable.
        var mix = world.World.Mixer.Bus("SFX").Output;
        var audio = (ManagedAudioProvider)world.Get<IAudioProvider>();
        (audio.hiddenPostEffects, audio.normalPostEffects) = (new(mix, new(300, 0)), new(mix, MixEffects.Dry));
        var (root, place, door) = Wardrobe();
        // This leaf can also be opened and closed by itself. It starts open, so the place has to
        // bring its state into line with the shut position.
        var leaf = root.Child("Left")!.Add(new InteractableOpenClose { isOpen = true, DoNoise = false });
        world.Spawn(root);
        List<string> journal = [];
        // The values are read inside the handler, so they show that the player is already unseen
        // and held when the event is raised, not some frames later.
        place.OnBeginHide += () => journal.Add($"begin {player.TargetBehaviour.IsVisible} {player.CanMove}");
        place.OnEndHidding += () => journal.Add($"end {world.Clock.Time:0.00}");
        world.Step();

        player.Teleport(world.Spawn(new SceneObject("Inside", new(0, 0.605f, 1.8f))).Transform);
        world.RunUntil(() => journal.Count > 0);
        var entered = world.Clock.Time;
        Assert.Equal("begin False False", journal[0]);
        Assert.False(world.ResultOf(door.Interact()), "The door is no way out until the leaves are shut.");

        world.RunUntil(() => journal.Count > 1);
        Assert.InRange(world.Clock.Time - entered, 1.28f, 1.36f);
        Assert.Contains("Creak", world.Sounds);
        // The left leaf turns to its end at 90 degrees; the right one moves forward by 0.1, from Z
        // -0.6 to -0.5.
        Near.Equal(new Vector3(0, 90, 0), root.Child("Left")!.Transform.LocalEulerAngles, 0.5f);
        Near.Equal(-0.5f, root.Child("Right")!.Transform.LocalPosition.Z, 0.01f);

        // The leaves are already in place: only their state becomes closed.
        Assert.False(leaf.IsOpen);
        Assert.True(player.CanLook);

        // The view stays raised as the path left it, rather than being flung to the lowest pitch.
        world.Run(0.5f);
        // The last path point is pitched by -20. SignedDegrees is needed because the same angle
        // may be read as 340.
        Assert.InRange(Scalar.SignedDegrees(player.PlayerCamera.GetCameraRotation().X), -21, -19);
        Assert.False(player.TargetBehaviour.IsVisible);
        Assert.InRange(mix.Effects.LowPassHz, 0, 400);

        Assert.True(world.ResultOf(door.Interact()));
        world.Run(1);
        Assert.InRange(mix.Effects.LowPassHz, 15000, MixEffects.Unfiltered + 1);
        Assert.False(place.Hidden);
        Assert.True(player.CanMove);
        Assert.Equal(mode != DifficultyMode.Ghost, player.TargetBehaviour.IsVisible);

        // Walking out of the volume shows the player again too, but for a ghost.
        player.TargetBehaviour.IsVisible = false;
        // The flag was cleared by hand because the door had already made the player visible in the
        // other mode, and the walk out would then prove nothing.
        player.Teleport(world.Spawn(new SceneObject("Outside", new(0, 0.605f, -2))).Transform);
        world.Run(0.2f);
        Assert.Equal(mode != DifficultyMode.Ghost, player.TargetBehaviour.IsVisible);
    }

    [Fact]
    public void A_dead_player_is_not_taken_in()
    {
        using var world = new FrameworkWorld();
        var player = world.StartPlaying();
        var (root, place, _) = Wardrobe();
        world.Spawn(root);
        var begun = 0;
        place.OnBeginHide += () => begun++;
        world.Step();

        world.Finish(player.JumpScare(Vector3.Forward * 5));
        player.Teleport(world.Spawn(new SceneObject("Inside", new(0, 0.605f, 1.8f))).Transform);
        world.Run(0.2f);

        // The entry still counts as one, but nobody is moved or hidden.
        Assert.Equal(1, begun);
        Assert.False(place.Hidden);
        // Z stays at the 1.8 of the teleport; the path would have led on to 2.4.
        Assert.Equal(1.8f, player.Body.Position.Z, 0.05f);
    }

    /// <summary>
    /// The number is the grants expected in 400 visits. The check allows 40 percent either way: 40
    /// accepts 24 to 56, which leaves room for the random draw, while 0 accepts nothing but 0.
    /// </summary>
    [Theory]
    [InlineData(State.FollowPlayer, 400)]
    [InlineData(State.Patrol, 0)]
    [InlineData(State.LookForPlayer, 40)]
    public void The_enemy_may_open_the_place_when_chasing_one_time_in_ten_when_searching_and_never_when_calm(
        State state, int expected)
    {
        using var world = new EnemyWorld();
        world.Add();
        // A chase is reached by letting the enemy find a player 6 m ahead; the other states are
        // started directly.
        if (state == State.FollowPlayer)
        {
            world.PutPlayerAt(0, 6);
            world.Start();
            world.RunUntil(State.FollowPlayer);
        }
        else
        {
            world.Start(state);
        }

        var (handle, allower) = EnemyProofWardrobe(world);
        var spot = allower.Owner.Child("Spot")!;
        Assert.Equal(state, world.State);
        Assert.False(handle.Enabled || spot.IsActive);

        var granted = 0;
        for (var visit = 0; visit < 400; visit++)
        {
            // Each turn stands for one visit with its own draw. Disabling at its end clears the
            // grant, so it cannot be counted again in the next turn. The handle and the spot must
            // agree after each draw.
            allower.EnableInteractablesIfEnemyIsFollowingPlayer();
            Assert.Equal(handle.Enabled, spot.IsActive);
            granted += handle.Enabled ? 1 : 0;
            allower.DisableInteractables();
        }

        Assert.InRange(granted, expected * 0.6f, expected * 1.4f);
        Assert.False(handle.Enabled || spot.IsActive);
    }

    [Fact]
    public void A_kill_during_a_visit_puts_the_place_out_of_use_for_8_s()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.PutPlayerAt(0, 6);
        world.Start();
        world.RunUntil(State.FollowPlayer);
        var (handle, allower) = EnemyProofWardrobe(world);
        // This second place, 10 m along X from the first, is visited and left before the kill, to
        // show that only the one in use at that moment is shut down.
        var (_, other) = EnemyProofWardrobe(world, x: 30);
        var place = allower.Owner.GetInChildren<HideOnEnterPlace>()!;

        // The other place was left before the kill, and stays in use.
        other.EnableInteractablesIfEnemyIsFollowingPlayer();
        other.DisableInteractables();

        // The chasing enemy sees the player go in.
        world.Player.Teleport(world.Mark(20, 1.8f, y: 0.605f).Transform);
        world.RunUntil(() => handle.Enabled, timeout: 1);
        Assert.True(allower.Owner.Child("Spot")!.IsActive);
        world.Finish(world.Player.JumpScare(Vector3.Zero));
        Assert.False(place.Owner.IsActive || allower.Owner.Child("Spot")!.IsActive);
        Assert.True(other.Owner.GetInChildren<HideOnEnterPlace>()!.Owner.IsActive);

        // Running 7.9 s and then 0.2 s more brackets the 8 s: the place is still out of use just
        // before and back just after.
        world.Run(7.9f);
        Assert.False(place.Owner.IsActive);
        world.Run(0.2f);
        Assert.True(place.Owner.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_who_saw_the_player_go_in_opens_the_place_and_a_calm_one_walks_up_to_it_and_leaves_it_shut(
        bool chasing)
    {
        using var world = new EnemyWorld();
        var enemy = world.BuildEnemy(new EnemyInteractor());
        world.Add(enemy.With(new EnemyInteractableDetector
        {
            layersToCheck = LayerMask.Of(Layers.Default),
            originTransform = enemy.Child("Eyes")!.Transform,
        }));
        // Shifted by 7, the wardrobe stands at Z 9 and its volume begins at 8.3, just behind the
        // handle at 8.25; the player is later put at 8.8, inside it.
        var (wardrobe, place, door) = Wardrobe(new(0, 0, 7));
        // Here the enemy has to find the handle himself, so it gets a collider below; the tests
        // with EnemyProofWardrobe only read its Enabled flag and give it none.
        var handle = new InteractableByEnemy { interactable = door };
        world.Spawn(new SceneObject("Allowed")
        {
            new HidingPlaceEnemyInteractionAllower { enemy = enemy },
            wardrobe,

            // Across the front, where he feels for it as he comes up.
            new SceneObject("Handle", new(0, 1.3f, 8.25f)) { new BoxCollider { Size = new(1.4f, 1.2f, 0.1f) }, handle },
        });
        if (chasing)
        {
            world.PutPlayerAt(0, 5);
            world.Start();
            world.RunUntil(State.FollowPlayer);
        }
        else
        {
            world.Start();
        }

        world.Player.Teleport(world.Mark(0, 8.8f, y: 0.605f).Transform);
        world.RunUntil(() => place.Hidden);
        // The calm enemy is sent to a point 0.65 m short of the handle, so that he comes close
        // enough to open the place if he were allowed to.
        if (!chasing)
            world.Send(0, 7.6f);

        world.Run(12);
        // A chase must end with the player no longer hidden, a calm walk with the player still
        // hidden, so the two flags have to differ. The message adds state and position, since a
        // bare failure after 12 s would not show where the enemy got stuck.
        Assert.True(chasing != place.Hidden, $"{world.State} at {world.Enemy.Position}, hidden {place.Hidden}");
        Assert.Equal(chasing, world.Player.TargetBehaviour.IsVisible);
        if (!chasing)
            Assert.InRange(Vector3.Distance(world.Enemy.Position, new(0, 0, 7.6f)), 0, 2);
    }

    /// <summary>
    /// Builds what the allower switches: the handle the enemy would use and the spot where he does
    /// his animation. An enemy must already be in the world, because the allower is given its
    /// owner. One step is run before returning, so the tests find the new objects in their starting
    /// state.
    /// </summary>
    private static (InteractableByEnemy Handle, HidingPlaceEnemyInteractionAllower Allower) EnemyProofWardrobe(
        EnemyWorld world, float x = 20)
    {
        var (wardrobe, _, door) = Wardrobe(new(x, 0, 0));
        var handle = new InteractableByEnemy { interactable = door };
        var allower = new HidingPlaceEnemyInteractionAllower { enemy = world.Enemy.Owner };
        var spot = new SceneObject("Spot");
        world.Spawn(new SceneObject("Allowed")
        {
            allower,
            wardrobe,
            new SceneObject("Handle") { handle },
            spot.With(new EnemyDoAnimationOnTriggerEnter { transformWhereDoAnimation = spot.Transform }),
        });
        world.Step();
        return (handle, allower);
    }

    [Fact]
    public void Of_two_places_side_by_side_only_the_one_the_player_stands_at_answers_and_only_while_it_lasts()
    {
        using var world = new FrameworkWorld();
        // The volumes are 2.4 wide around X 1 and X -1, so they span -0.2 to 2.2 and -2.2 to 0.2
        // and overlap in the middle. The player at X 0.6 is in the near one only.
        var (near, far) = (ButtonPlace(world, x: 1), ButtonPlace(world, x: -1));
        var player = world.StartPlaying(new(0.6f, 0, 2));
        var scheme = world.Get<IGameInputControllerManager>().GameInputController;
        world.Run(0.2f);
        Assert.True(scheme.HidingPlaceInputView!.Visible);

        // Not hidden, the exit button carries nobody out.
        world.Tap(Key.J);
        world.Run(1.5f);
        Near.Equal(0.6f, player.Body.Position.X, 0.05f);

        world.Tap(Key.H);
        world.Run(1.5f);
        // In lies half of x beyond the centre, so the near path ends at X 1.5 and the far one at
        // -1.5; the player's position tells which place answered.
        Near.Equal(near.pathToHide[^1].Position.X, player.Body.Position.X, 0.05f);
        Assert.True(scheme.ExitHidingPlaceInputView!.Visible);

        // Standing, the crouch button is the stance button; the stand-up button never comes up.
        Assert.False(scheme.BendDownInputView!.Visible || scheme.StandUpInputView!.Visible);
        world.Tap(Key.J);
        world.Run(1.5f);
        Assert.Equal((true, false), (scheme.BendDownInputView.Visible, scheme.StandUpInputView!.Visible));
        Assert.True(player.CanMove && player.CanLook);

        // Out again, the place takes the player in again.
        player.Teleport(world.Spawn(new SceneObject("Front", new(0.6f, 0.605f, 2))).Transform);
        world.Run(0.2f);
        world.Tap(Key.H);
        world.Run(1.5f);
        Near.Equal(near.pathToHide[^1].Position.X, player.Body.Position.X, 0.05f);
        // Coming out ends at X 0, in the strip that both volumes share, so the player stands in
        // the far one as well when the near one is destroyed.
        world.Tap(Key.J);
        world.Run(1.5f);

        // Once destroyed, the near one is deaf: the far one, which still holds the player, takes them in.
        near.Owner.Destroy();
        world.Tap(Key.H);
        world.Run(1.5f);
        Near.Equal(far.pathToHide[^1].Position.X, player.Body.Position.X, 0.05f);
    }

    private static HidingPlace ButtonPlace(FrameworkWorld world, float x)
    {
        var place = new HidingPlace();
        // Out is offset by -x, which cancels the root's own x and puts the way out at X 0 for both
        // lockers. The paths are filled in afterwards, as they are looked up among the root's
        // children.
        var root = world.Spawn(new SceneObject($"Locker {x}", new(x, 1, 2))
        {
            new BoxCollider { Size = new(2.4f, 2, 2), IsTrigger = true },
            place,
            new SceneObject("In", new(x * 0.5f, -0.4f, 1.5f), new(0, 180, 0)),
            new SceneObject("Out", new(-x, -0.4f, -0.5f)),
        });
        (place.pathToHide, place.pathToExit) = ([root.Child("In")!.Transform], [root.Child("Out")!.Transform]);
        return place;
    }

    private static void WalkIn(TestWorld world, IPlayer player) =>
        player.Teleport(world.Spawn(new SceneObject("Inside", new(0, 0.605f, 1.8f))).Transform);

    /// <summary>
    /// The 0.2 s let the volume notice that the player has left, so callers can check the effects
    /// of the exit straight away.
    /// </summary>
    private static void WalkOut(TestWorld world, IPlayer player)
    {
        player.Teleport(world.Spawn(new SceneObject("Outside", new(0, 0.605f, -2))).Transform);
        world.Run(0.2f);
    }

    [Fact]
    public void A_visit_achieves_its_events_hides_the_buttons_and_the_item_and_leaving_the_volume_rearms_the_place()
    {
        using var world = new FrameworkWorld();
        var player = world.StartPlaying();
        var scheme = world.Get<IGameInputControllerManager>().GameInputController;
        var (root, place, door) = Wardrobe();
        (place.eventToAchieveOnEnter, place.eventToAchieveOnExit) = ("In", "Out");
        // A second interactable on the wardrobe itself, which the place must switch off during the
        // visit and on again after it. The door is switched off beforehand, so that finding it
        // enabled after the first step is the work of the place.
        var own = root.Add(new Interactable());
        door.Enabled = false;
        var item = world.Spawn(new SceneObject("Torch", new(0, 1, 0.5f))
        {
            new BoxCollider { Size = new(0.2f) },
            new RigidBody { IsKinematic = true },
            new Interactable(),
            new Selectable(),
            new Grabbable(),
            new SceneObject("GrabTransform", new(0.1f, 0, 0.3f)),

            // Up while the item is in hand and shown.
            new ShowActionButtonOnGrabDrop(),
        });
        world.Spawn(root);
        List<string> journal = [];
        var events = world.Get<ICheckableEventsProvider>();
        events.Listen("In", () => journal.Add("in"), () => { });
        events.Listen("Out", () => journal.Add("out"), () => { });
        place.OnExit += () => journal.Add("exit");
        world.Step();
        Assert.True(door.Enabled);
        world.Finish(player.ItemsGrabber.GrabItem(item.Require<Grabbable>()));
        world.Run(0.2f);
        Assert.True(scheme.DropItemInputView!.Visible && scheme.BendDownInputView!.Visible);
        Assert.True(scheme.ActionButtonInputView!.Visible);

        WalkIn(world, player);
        // Either condition alone comes too early: the door is enabled before the visit, and Hidden
        // is set as it begins. Both together mean that the player is shut in.
        world.RunUntil(() => door.Enabled && place.Hidden);
        Assert.Equal(["in"], journal);
        Assert.False(own.Enabled);
        Assert.False(scheme.DropItemInputView.Visible || scheme.BendDownInputView.Visible);
        Assert.False(scheme.TrapInputView!.Visible || scheme.MovementInput.Visible);
        Assert.False(scheme.ActionButtonInputView.Visible);

        // A second collider of the player changes nothing while they hide.
        place.OnTriggerEnter(player.Body.Owner.Require<Collider>());
        Assert.Equal(["in"], journal);

        Assert.True(world.ResultOf(door.Interact()));
        Assert.True(own.Enabled);
        world.Run(0.3f);
        Assert.True(scheme.DropItemInputView.Visible && scheme.BendDownInputView.Visible && scheme.TrapInputView.Visible);
        Assert.True(scheme.MovementInput.Visible && scheme.ActionButtonInputView.Visible);
        // After the player has left by it, the door stays out of use until they walk out of the
        // volume.
        Assert.False(door.Enabled);

        // Out of hiding, the place can still take the buttons down; walking out puts the stance and trap ones up.
        place.HideUIButtons();
        Assert.False(scheme.BendDownInputView.Visible || scheme.TrapInputView.Visible);
        WalkOut(world, player);
        Assert.Equal(["in", "exit", "out"], journal);
        Assert.True(door.Enabled && own.Enabled);
        Assert.True(scheme.BendDownInputView.Visible && scheme.TrapInputView.Visible);

        // Out of hiding, the door is a door again and no way out.
        player.CanMove = false;
        Assert.True(world.ResultOf(door.Interact()));
        // Movement was blocked by hand to see whether the door still acts for the place: giving it
        // back would show that it does.
        Assert.False(player.CanMove);
        player.CanMove = true;

        // Re-armed: walking in again takes the player in again.
        WalkIn(world, player);
        world.RunUntil(() => place.Hidden);
        Assert.Equal(["in", "exit", "out", "in"], journal);
    }

    [Fact]
    public void A_place_without_leaves_that_lets_the_player_move_crouches_them_closes_its_door_at_once_and_keeps_the_stick()
    {
        using var world = new FrameworkWorld();
        var player = world.StartPlaying();
        var scheme = world.Get<IGameInputControllerManager>().GameInputController;
        var door = new InteractableOpenClose { isOpen = true, applyPositionMotion = false, DoNoise = false };
        var (root, place, _) = Wardrobe(door: door);
        place.doors = [];
        (place.canEnterStandingUp, place.playerCanMoveHidden, place.automaticYPosition) = (false, true, false);
        // One point is set to a height of 0.2 and, with automaticYPosition off, must keep it
        // instead of taking the player's.
        place.hiddenTransforms[0].Position = place.hiddenTransforms[0].Position with { Y = 0.2f };
        world.Spawn(root);
        var ended = -1f;
        place.OnEndHidding += () => ended = world.Clock.Time;

        // Its events are left unnamed, which names the event of the empty name.
        var unnamed = 0;
        world.Get<ICheckableEventsProvider>().Listen("", () => unnamed++, () => { });
        world.Step();
        world.Sounds.Clear();

        WalkIn(world, player);
        world.RunUntil(() => place.Hidden);
        var entered = world.Clock.Time;
        // Hidden is set at the start of the path, and even a place that allows movement holds the
        // player until the path is done.
        Assert.False(player.CanMove);
        world.RunUntil(() => ended >= 0);

        // Two points of path and no leaves to wait for, no creak, and the door shut with its own motion.
        Assert.InRange(ended - entered, 0.95f, 1.05f);
        Assert.Equal(1, unnamed);
        Assert.DoesNotContain("Creak", world.Sounds);
        Assert.False(door.IsOpen);
        Assert.False(player.IsStanding);
        Near.Equal(0.2f, place.hiddenTransforms[0].Position.Y, 0.001f);
        world.Run(0.3f);
        Assert.True(player.CanMove && scheme.MovementInput.Visible && scheme.StandUpInputView!.Visible);

        // Leaving neither gives back a stick that was never taken nor touches moving.
        player.CanMove = false;
        // CanMove was cleared by hand, so a place that gave movement back on opening would be
        // caught here.
        place.OpenHidingPlace();
        Assert.False(player.CanMove);
    }

    [Fact]
    public void The_path_is_put_at_the_height_of_the_body_and_a_kill_inside_opens_the_door_to_the_enemy()
    {
        using var world = new FrameworkWorld();
        var player = world.StartPlaying();
        var (root, place, door) = Wardrobe();
        // The points are put far above the player, at 3, to show that the place brings them to the
        // height of the body when a visit begins. It does so unless automaticYPosition is turned
        // off.
        place.hiddenTransforms.ForEach(point => point.Position = point.Position with { Y = 3 });
        world.Spawn(root);
        world.Step();

        WalkIn(world, player);
        var height = player.Body.Position.Y;
        world.Run(0.1f);
        Assert.All(place.hiddenTransforms, point => Assert.Equal(height, point.Position.Y, 0.001f));
        Assert.False(door.Enabled);

        // The door is still out of use at this point of the way in, so finding it enabled
        // afterwards is due to the kill.
        world.Finish(player.JumpScare(Vector3.Forward * 5));
        Assert.True(door.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_can_begin_with_the_player_hidden_whose_way_out_is_the_door(bool state)
    {
        using var world = new FrameworkWorld();
        var player = world.StartPlaying();
        var (root, place, door) = Wardrobe();
        var own = root.Add(new Interactable());
        root.Add(new HiddenStateSetterOnStart { hidePlace = place, state = state });
        // Hidden starts as the opposite of what the setter should give, so both cases need a real
        // change.
        place.Hidden = !state;
        player.CanMove = false;
        world.Spawn(root);
        world.Step();

        Assert.Equal(state, place.Hidden);
        Assert.Equal(!state, own.Enabled);

        // Only the state changes: the player is still as the level left them until they use the door.
        Assert.False(player.CanMove);
        Assert.True(world.ResultOf(door.Interact()));
        Assert.False(place.Hidden);
        // With state true the door ends the hiding and gives movement back; with false it is a
        // plain door and leaves the player held.
        Assert.Equal(state, player.CanMove);
    }

    [Fact]
    public void A_destroyed_place_leaves_its_door_a_plain_door()
    {
        using var world = new FrameworkWorld();
        var player = world.StartPlaying();
        // The door is spawned apart from the chest, so it outlives the place that refers to it.
        var door = world.Spawn(new SceneObject("Door", new(3, 1, 0)) { new Interactable() }).Require<Interactable>();
        var place = new HideOnEnterPlace { interactableDoor = door };
        var root = world.Spawn(new SceneObject("Chest", new(-3, 1, 0))
        {
            place,
            new HiddenStateSetterOnStart { hidePlace = place, state = true },
        });
        world.Step();
        player.CanMove = false;

        // The setter was there to make the place hidden at the start, so a handler left on the
        // door would give movement back when the door is used.
        root.Destroy();
        Assert.True(world.ResultOf(door.Interact()));
        Assert.False(player.CanMove);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Companions_open_a_spyhole_while_the_player_hides_and_play_a_cutscene_once_they_are_in_place(
        bool repeatEachTime, int plays)
    {
        using var world = new CutsceneWorld();
        var player = world.StartPlaying();
        var cutscene = world.Stage("Peek", 1);
        // hudDuring begins as true and is overwritten when the cutscene begins, so a false at the
        // end proves that the HUD was read then and was down.
        var (begun, hudDuring) = (0, true);
        cutscene.OnCutsceneBegin += () => (begun, hudDuring) = (begun + 1, world.HudShows);
        var (root, place, door) = Wardrobe();
        var spyhole = new Interactable { Enabled = false };
        root.Add(new SceneObject("Spyhole") { spyhole });
        root.Add(new EnableInteractableWhilePlayerIsHidden { hideOnEnterPlace = place, interactable = spyhole });
        root.Add(new PlayCutsceneOnEndHidding
        {
            hideOnEnterPlace = place,
            cutsceneName = "Peek",
            repeatEachTime = repeatEachTime,
        });
        world.Spawn(root);
        world.Step();

        for (var visit = 0; visit < 2; visit++)
        {
            WalkIn(world, player);
            world.Run(0.1f);
            Assert.True(spyhole.Enabled);
            // The cutscene may not begin while the player is still on the way in. On the first
            // visit none has begun; on the second the count is 1 in both cases, since a repeat
            // adds its play only once the player is in place.
            Assert.Equal(visit, begun);
            // The enabled door marks the end of the way in; the 3 s after it give the cutscene
            // time to play and the HUD time to return.
            world.RunUntil(() => door.Enabled);
            world.Run(3);
            Assert.True(world.HudShows);
            Assert.True(world.ResultOf(door.Interact()));
            WalkOut(world, player);
            Assert.False(spyhole.Enabled);
        }

        Assert.Equal(plays, begun);
        Assert.False(cutscene.Owner.IsActive);
        Assert.False(hudDuring);
    }

    [Fact]
    public void A_cutscene_begun_in_place_plays_to_its_end_even_if_its_starter_is_destroyed_meanwhile()
    {
        using var world = new CutsceneWorld();
        var player = world.StartPlaying();
        var cutscene = world.Stage("Peek", 2);
        var (root, place, _) = Wardrobe();
        // The starter is an object of its own under the wardrobe, so it can be destroyed while the
        // place and the cutscene remain.
        var starter = root.Add(new SceneObject("Starter")
        {
            new PlayCutsceneOnEndHidding { hideOnEnterPlace = place, cutsceneName = "Peek" },
        });
        world.Spawn(root);
        world.Step();

        WalkIn(world, player);
        world.RunUntil(() => cutscene.IsPlaying);
        world.Run(0.5f);
        Assert.False(world.HudShows);
        starter.Destroy();
        // By the end of this run 1.5 s have passed since the cutscene began, short of its end; the
        // 3 s that follow take it past that.
        world.Run(1);
        Assert.True(cutscene.IsPlaying);
        Assert.False(world.HudShows);
        world.Run(3);
        Assert.True(world.HudShows);
    }

    [Fact]
    public void A_button_place_destroyed_while_it_carries_the_player_out_still_gives_back_moving_looking_and_the_buttons()
    {
        using var world = new FrameworkWorld();
        var place = ButtonPlace(world, x: 1);
        var player = world.StartPlaying(new(0.6f, 0, 2));
        var scheme = world.Get<IGameInputControllerManager>().GameInputController;
        // The torch is carried so that the drop button has a reason to show; the place must take
        // that button down and later put it back.
        var item = world.Spawn(new SceneObject("Torch", new(0.6f, 1, 2.5f))
        {
            new BoxCollider { Size = new(0.2f) },
            new RigidBody { IsKinematic = true },
            new Interactable(),
            new Selectable(),
            new Grabbable(),
            new SceneObject("GrabTransform", new(0.1f, 0, 0.3f)),
        });
        world.Step();
        world.Finish(player.ItemsGrabber.GrabItem(item.Require<Grabbable>()));
        world.Run(0.2f);
        Assert.True(scheme.HidingPlaceInputView!.Visible && scheme.DropItemInputView!.Visible);
        player.Teleport(world.Spawn(new SceneObject("Away", new(6, 0.605f, -4))).Transform);
        world.Run(0.2f);
        Assert.False(scheme.HidingPlaceInputView.Visible);
        player.Teleport(world.Spawn(new SceneObject("Back", new(0.6f, 0.605f, 2))).Transform);
        world.Run(0.2f);
        world.Tap(Key.H);

        // A press while it carries the player in is not heard.
        world.Run(0.1f);
        Assert.False(scheme.HidingPlaceInputView!.Visible);
        // Taken as a request to leave, this press would bring the player out within the 1.5 s; the
        // exit button still showing means that it was dropped.
        world.Tap(Key.J);
        world.Run(1.5f);
        Assert.True(scheme.ExitHidingPlaceInputView!.Visible);
        Assert.False(player.CanMove || player.CanLook || scheme.LookInput.Available || scheme.MovementInput.Visible);
        Assert.False(scheme.DropItemInputView.Visible);

        // The position is read now because the exit point is a child of the place and goes with
        // it.
        var outside = place.pathToExit[^1].Position;
        world.Tap(Key.J);
        world.Run(0.2f);
        // The place is destroyed only about 0.2 s into the way out, so the rest of the move and
        // the handing back of the controls have to finish without it.
        place.Owner.Destroy();
        world.Run(1.5f);

        Assert.True(player.CanMove && player.CanLook && scheme.LookInput.Available && scheme.MovementInput.Visible);
        Assert.True(scheme.BendDownInputView!.Visible && scheme.HidingPlaceInputView.Visible);
        Assert.True(scheme.DropItemInputView.Visible);
        Assert.False(scheme.ExitHidingPlaceInputView.Visible);
        Near.Equal(outside.X, player.Body.Position.X, 0.05f);
    }
}
