/*
 * Drives guns, bullet boxes and a board square through a player who takes, fires, refills and
 * drops in a simulated world. Arm fits a gun with buttons, muzzle and wall check and puts it in
 * the player's hand; Target sets up a plate that counts hits; refills are objects that the player
 * uses. A test often follows one gun through a chain of shots and refills, so a later count
 * depends on the steps before it. The event "Loaded" links the parts: a gun achieves or fails it
 * as it fills or runs dry, and the buttons show by it.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Interaction.Weapons;
using Quorvane.Game.Puzzles.Board;
using Quorvane.Tests.Interaction;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.InteractionResponses.Weapons;

public sealed class GunTests : PlayerInteractionTest
{
    private const string Loaded = "Loaded";

    /// <summary>
    /// The template's body is held still, and the egg gun sets the fired copy free. The renderer
    /// gives a refill a mesh to pass on to the gun's egg graphics.
    /// </summary>
    private static readonly Template Egg = new(() => new SceneObject("Egg")
    {
        new SphereCollider { Radius = 0.04f },
        new RigidBody { IsKinematic = true },
        new MeshRenderer(Mesh.Quad, Plain),
        new Projectil(),
    });

    /// <summary>A charge that flies straight, as the electric gun leaves a template's body as it is.</summary>
    private static readonly Template Spark = new(() => new SceneObject("Spark")
    {
        new SphereCollider { Radius = 0.04f },
        new RigidBody { UsesGravity = false },
        new Projectil(),
    });

    private IGameInputController Scheme => World.Get<IGameInputControllerManager>().GameInputController;

    /// <summary>A gun whose action button shows while it is loaded, and its video button while it is not.</summary>
    private T Arm<T>(T gun) where T : GuardedGun
    {
        // Both conditions watch the same event with opposite senses, so the two buttons swap when
        // it is achieved or fails.
        var (loaded, empty) = (Condition(true), Condition(false));
        gun.actionEvent = new ShowActionButtonOnGrabDrop { conditions = [loaded] };
        gun.rewardedVideoEvent = new() { conditions = [empty], adPlacementName = "Gun" };
        (gun.bulletPrefab, gun.rechargedEventName, gun.cantShootHereText) = (Egg, Loaded, "too close");
        gun.shootAudioName = "Pop";
        gun.layersToCheckCanShoot = LayerMask.Of(Layers.Default);
        var muzzle = new SceneObject("Muzzle", Vector3.Forward * 0.2f);
        gun.shootPoint = muzzle.Transform;
        var item = Item(typeof(T).Name, Ahead, loaded, empty, gun.actionEvent, gun.rewardedVideoEvent, gun);
        item.Add(muzzle);
        if (gun is EggsGun eggs)
            item.Add(eggs.eggGraphics = [.. Enumerable.Range(0, 5).Select(i => new SceneObject($"Egg {i}"))]);

        // The gun is in hand when Arm returns. As bulletPrefab has been set to Egg by then, a test
        // that wants another charge has to set it afterwards, while starting counts and intervals
        // belong in the initializer.
        Take(Start(item));
        return gun;

        static ShowViewCheckableAchievedCondition Condition(bool whenLoaded) =>
            new() { eventsToCheckName = [Loaded], conditionIsMetWhenAchieved = whenLoaded };
    }

    private (IWeaponTarget Target, Func<int> Hits) Target()
    {
        // The collider sits on a child, so a hit on the plate has to find its way to the
        // WeaponTarget above it. The height is that of the player's camera, so a level shot
        // strikes it.
        var target = Start(new SceneObject("Target", new(0, Player.PlayerCamera.Transform.Position.Y, 6))
        {
            new WeaponTarget(),
            new SceneObject("Plate") { new BoxCollider { Size = new(2, 2, 0.1f) } },
        }).Require<IWeaponTarget>();
        var hits = 0;
        target.OnGetShot += () => hits++;
        // A function instead of a number, because the tuple would otherwise keep the count of this
        // moment, 0.
        return (target, () => hits);
    }

    /// <summary>
    /// Inactive labels are included, as the count is also read while the button is hidden, for
    /// instance "0" on an empty gun.
    /// </summary>
    private string Label => ((GameInputKeyboardView)Scheme.ActionButtonInputView!).Owner
        .GetAllInChildren<Label>(includeInactive: true).Single().Text;

    /// <summary>
    /// Half a second is enough for a shot to reach the target, and less than the electric gun's
    /// intervals of 1 and 2 s used here.
    /// </summary>
    private void Fire()
    {
        World.Tap(Key.F);
        World.Run(0.5f);
    }

    [Fact]
    public void An_egg_gun_refilled_to_seven_holds_five_after_a_shot_and_the_egg_strikes_the_target_once()
    {
        var gun = Arm(new EggsGun());
        var (_, hits) = Target();
        Assert.False(Scheme.ActionButtonInputView!.Visible);
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 7 }));
        Assert.Equal((7, "7", true), (gun.Bullets, Label, Scheme.ActionButtonInputView.Visible));

        // An egg flies off turned any way and spinning.
        World.Tap(Key.F);
        var egg = World.World.Scene.FindAll<Projectil>().Single().Owner;
        Assert.False(egg.Require<RigidBody>().IsKinematic);
        Assert.True(egg.Require<RigidBody>().AngularVelocity.Length() > 0.5f);
        Assert.True(Quaternion.Dot(egg.Transform.Rotation, Quaternion.Identity) is < 0.999f and > -0.999f);
        World.Run(0.5f);
        // Seven less one would be six. A refill may load the gun beyond five, but the next shot
        // cuts the count down to five.
        Assert.Equal((5, "5", 1), (gun.Bullets, Label, hits()));
        Assert.Single(World.Sounds, "Pop");
        Assert.All(gun.eggGraphics, egg => Assert.True(egg.IsActive));
        World.Run(1);
        Assert.Equal(1, hits());

        // A wall at the muzzle, or nothing within reach, costs nothing.
        var wall = Start(new SceneObject("Wall", Ahead - Vector3.Forward * 0.35f)
        {
            new BoxCollider { Size = new(2, 2, 0.1f) },
        });
        Fire();
        Assert.StartsWith("too close", Message, StringComparison.Ordinal);
        wall.Destroy();

        // A wall a metre off leaves room enough: the egg breaks on it.
        var further = Start(new SceneObject("Wall", Ahead + Vector3.Forward * 0.3f)
        {
            new BoxCollider { Size = new(2, 2, 0.1f) },
        });
        Fire();
        // Two shots, one egg spent: the count stayed 5 at the near wall, and the egg broken on the
        // further one made it 4 without a hit.
        Assert.Equal((4, 1), (gun.Bullets, hits()));
        further.Destroy();
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 5 }));
        // Aimed away from the target, the shot finds nothing within reach and is not paid for, so
        // the refilled 5 remains.
        Look(pitch: -80);
        Fire();
        Assert.Equal((5, 1), (gun.Bullets, hits()));
        Look(pitch: 0);
        Fire();
        Assert.Equal((4, 2), (gun.Bullets, hits()));
        Assert.False(gun.eggGraphics[4].IsActive);
    }

    [Fact]
    public void An_empty_gun_hides_its_button_until_a_video_or_a_refill_that_loads_it()
    {
        var gun = Arm(new EggsGun());
        // The hits are not read here, but a target has to be there: an egg gun does not fire at
        // nothing.
        Target();
        var rounds = Enumerable.Range(0, 3).Select(i => new SceneObject($"Round {i}")).ToList();
        var box = Start(new SceneObject("Box") { new BulletsContainer { startBulletsAmount = 1, bulletGraphics = rounds } }
            .With(rounds)).Require<BulletsContainer>();
        var fromBox =
            Usable(new RechargeWeaponFromBulletsContainerOnInteract { bulletPrefab = Egg, bulletsContainer = box });

        Use(fromBox);
        Assert.Equal((1, 0), (gun.Bullets, box.BulletAmount));
        Assert.All(rounds, round => Assert.False(round.IsActive));
        Fire();
        Assert.Equal(0, gun.Bullets);
        Assert.Equal((false, true), (Scheme.ActionButtonInputView!.Visible, Scheme.RewardedVideoAdView!.Visible));

        // An empty box gives nothing, not even one free shot.
        Use(fromBox);
        Assert.False(Events.IsAchieved(Loaded) || Scheme.ActionButtonInputView.Visible);
        Assert.False(gun.eggGraphics[0].IsActive);
        World.Tap(Key.F);
        Assert.Empty(World.World.Scene.FindAll<Projectil>());

        World.Tap(Key.V);
        World.Run(6);
        Assert.Equal((5, "5", true), (gun.Bullets, Label, Scheme.ActionButtonInputView.Visible));
        Assert.All(gun.eggGraphics, egg => Assert.True(egg.IsActive));

        // The 5 rounds go to the box in one use. It has three graphics, fewer than its rounds, so
        // all three show.
        Use(Usable(new DepositCurrentWeaponBulletsOnInteract { bulletsContainer = box }));
        Assert.Equal((5, 0, "0", false), (box.BulletAmount, gun.Bullets, Label, Events.IsAchieved(Loaded)));
        Assert.All(rounds, round => Assert.True(round.IsActive));
        Assert.All(gun.eggGraphics, egg => Assert.False(egg.IsActive));
        Assert.False(Scheme.ActionButtonInputView.Visible);
    }

    [Fact]
    public void An_egg_that_strikes_a_board_square_checks_it_once_and_a_reset_clears_it()
    {
        Arm(new EggsGun());
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 5 }));
        // The mark is both the square's transform to interact with and the object switched on by a
        // check. It starts inactive, so that its coming on can be seen.
        var mark = new SceneObject("Mark", active: false);
        var square = new BoardSquare { squareTransformToInteract = mark.Transform };
        var board = new Board { boardSquares = [new() { Squares = [square] }] };
        Start(new SceneObject("Square", new(0, Player.PlayerCamera.Transform.Position.Y, 6))
        {
            new WeaponTarget(),
            new CheckSquareOnGetShot { boardSquare = square },
            square,
            board,
            new ActiveObjectOnCheckBoardSquare { objectsToActive = [mark] },
            mark,
            new SceneObject("Plate") { new BoxCollider { Size = new(2, 2, 0.1f) } },
        });
        // Counted apart, one on the square and one on the board that lists it, so a check told
        // twice by either would show.
        var (checks, told) = (0, 0);
        square.OnCheck += () => checks++;
        board.OnSquareChecked += () => told++;

        Fire();
        World.Run(1);
        Assert.Equal((true, 1, 1, true), (square.Checked, checks, told, mark.IsActive));

        board.ResetBoard();
        Assert.Equal((false, false), (square.Checked, mark.IsActive));
    }

    [Fact]
    public void The_electric_gun_waits_its_interval_in_real_time_which_a_pause_does_not_hold()
    {
        var gun = Arm(new ElectricGun { timeBetweenBullets = 2, bulletStartAmount = 3, rechargedSoundName = "Hum" });
        Target();
        // Waits out the interval of 2 s, which runs from the making of the gun, so that the first
        // shot is not refused.
        World.Run(2);
        Assert.Equal(3, gun.Bullets);
        Assert.Contains("Hum", World.Sounds);

        // The second shot comes half a second after the first, inside the interval, and is
        // refused: 3 becomes 2, not 1.
        Fire();
        Fire();
        Assert.Equal(2, gun.Bullets);

        // Game time stands still while 2 s of real time pass. The tap then fires, taking 2 to 1,
        // which an interval kept in game time would have refused.
        World.World.Clock.TimeScale = 0;
        World.Run(2);
        World.Tap(Key.F);
        World.World.Clock.TimeScale = 1;
        Assert.Equal(1, gun.Bullets);
    }

    private bool Humming => World.World.Mixer.Voices.Any(voice => voice.Group.Name == "Hum" && voice.IsPlaying);

    [Fact]
    public void The_electric_gun_hums_while_loaded_keeps_a_larger_count_and_tests_for_a_wall_before_its_interval()
    {
        World.World.Mixer.Add(new SoundGroup("Hum", "SFX", new Sound("Hum", 60, () => [])) { Loops = true });
        // Lets 2 s pass before the gun exists. An interval of 1 s counted from the start of the
        // world would be over by then, so the refusal of the first tap shows that it counts from
        // the gun's making.
        World.Run(2);
        var gun = Arm(new ElectricGun { bulletStartAmount = 1, rechargedSoundName = "Hum", timeBetweenBullets = 1 });
        gun.bulletPrefab = Spark;
        var (_, hits) = Target();

        // Its interval counts from the moment it was made.
        World.Tap(Key.F);
        Assert.Equal(1, gun.Bullets);
        World.Run(1.2f);
        Assert.Equal((1, "1", true, true), (gun.Bullets, Label, Events.IsAchieved(Loaded), Humming));

        Fire();
        Assert.Equal((0, "0", 1, false, false), (gun.Bullets, Label, hits(), Events.IsAchieved(Loaded), Humming));
        Assert.Equal((false, true), (Scheme.ActionButtonInputView!.Visible, Scheme.RewardedVideoAdView!.Visible));

        var refill = Usable(new RechargeWeaponOnInteract { bulletPrefab = Spark, bulletAmountToRecharge = 3 });
        Use(refill);
        Assert.Equal((3, "3", true, true), (gun.Bullets, Label, Events.IsAchieved(Loaded), Humming));
        Assert.True(Scheme.ActionButtonInputView.Visible);

        // A smaller refill leaves the count as it was, and still counts as one.
        Events.GetCheckableEvent(Loaded).Fail();
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Spark, bulletAmountToRecharge = 2 }));
        Assert.Equal((3, true), (gun.Bullets, Events.IsAchieved(Loaded)));

        // Too soon after a shot, a wall at the muzzle still says so.
        World.Run(1);
        Fire();
        var wall = Start(new SceneObject("Wall", Ahead - Vector3.Forward * 0.35f)
        {
            new BoxCollider { Size = new(2, 2, 0.1f) },
        });
        World.Tap(Key.F);
        Assert.StartsWith("too close", Message, StringComparison.Ordinal);
        wall.Destroy();
        Assert.Equal((2, 2), (gun.Bullets, hits()));

        gun.Empty();
        Assert.Equal((0, "0", false), (gun.Bullets, Label, Events.IsAchieved(Loaded)));
        Assert.False(Scheme.ActionButtonInputView.Visible);

        // After a shot it holds no more than a video gives.
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Spark, bulletAmountToRecharge = 7 }));
        World.Run(1);
        Fire();
        Assert.Equal(gun.rechageBulletAmount, gun.Bullets);
        Assert.Contains("Pop", World.Sounds);

        // A charge whose body its template holds still stays so.
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 3 }));
        World.Run(1);
        World.Tap(Key.F);
        Assert.True(World.World.Scene.FindAll<Projectil>().Single().Owner.Require<RigidBody>().IsKinematic);
    }

    [Fact]
    public void An_egg_gun_with_its_last_egg_runs_dry_and_a_refill_that_finds_it_full_says_so_but_swaps_the_eggs()
    {
        var gun = Arm(new EggsGun { bulletsFullText = "full up" });
        var (_, hits) = Target();
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 1 }));
        Fire();
        Assert.Equal((0, "0", 1, false), (gun.Bullets, Label, hits(), Events.IsAchieved(Loaded)));
        // One less one leaves 0, and the graphic at index 0 goes out; the other four, active since
        // they were made, are left alone.
        Assert.False(gun.eggGraphics[0].IsActive);
        Assert.All(gun.eggGraphics.Skip(1), egg => Assert.True(egg.IsActive));

        var look = new Mesh([new(Vector3.Zero, Vector3.Up, Vector2.Zero)], []);
        var stone = new Template(() => new SceneObject("Stone")
        {
            new SphereCollider { Radius = 0.04f },
            new RigidBody { IsKinematic = true },
            new MeshRenderer(look, Plain),
            new Projectil(),
        });
        gun.eggGraphics.ForEach(egg => egg.Add(new MeshRenderer(Mesh.Quad, Plain)));
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = stone, bulletAmountToRecharge = 4 }));
        Assert.All(gun.eggGraphics, egg => Assert.Same(look, egg.Require<MeshRenderer>().Mesh));
        Assert.Equal((4, "4"), (gun.Bullets, Label));

        // Full here means holding at least what the refill offers: 4 against 4, although the gun
        // can hold five. The event is failed first to show that such a refill achieves it again,
        // and the template changes back to Egg.
        Events.GetCheckableEvent(Loaded).Fail();
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 4 }));
        Assert.StartsWith("full up", Message, StringComparison.Ordinal);
        Assert.Equal((4, true, Egg), (gun.Bullets, Events.IsAchieved(Loaded), gun.bulletPrefab));
    }

    [Fact]
    public void A_plain_gun_is_full_at_every_pick_up_pays_for_a_shot_at_nothing_and_takes_no_refill()
    {
        var muzzle = new SceneObject("Muzzle", Vector3.Forward * 0.2f);
        var gun = new Gun
        {
            bulletStartAmount = 2,
            bulletPrefab = Egg,
            shootPoint = muzzle.Transform,
            shootAudioName = "Bang",
            actionEvent = new ShowActionButtonOnGrabDrop(),
            layersToCheckCanShoot = LayerMask.Of(Layers.Default),
        };
        var item = Start(Item("Pistol", Ahead, gun.actionEvent, gun).With(muzzle));
        var (_, hits) = Target();
        // Emptied before the pick-up, so the 2 that follows has to come from taking it.
        gun.Bullets = 0;
        Take(item);
        Assert.Equal((2, "2"), (gun.Bullets, Label));

        Fire();
        Look(pitch: -80);
        Fire();
        // Both shots are paid for, 2 to 0, but one strikes the target and one Bang is heard: the
        // shot at nothing makes no sound.
        Assert.Equal((0, "0", 1), (gun.Bullets, Label, hits()));
        Assert.Single(World.Sounds, "Bang");

        Look(pitch: 0);
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 7 }));
        Fire();
        Assert.Equal((0, 1), (gun.Bullets, hits()));
        Assert.Empty(World.World.Scene.FindAll<Projectil>());

        World.Finish(Player.ItemsGrabber.DropItem());
        Take(item);
        Assert.Equal(2, gun.Bullets);
        gun.Empty();
        Assert.Equal((0, "0"), (gun.Bullets, Label));
    }

    /// <summary>
    /// A load replaces the count and is not added to it: a gun with 1 that takes 2 holds 2, not 3.
    /// Where the gun already holds more, as with 5 against 3 or 3 against 2, both sides stay as
    /// they were.
    /// </summary>
    [Theory]
    [InlineData(nameof(EggsGun), 0, 3, 3, 0)]
    [InlineData(nameof(EggsGun), 5, 3, 5, 3)]
    [InlineData(nameof(ElectricGun), 3, 2, 3, 2)]
    [InlineData(nameof(ElectricGun), 1, 2, 2, 0)]
    public void A_box_is_emptied_only_into_a_gun_that_takes_its_load(
        string kind, int inGun, int inBox, int gunAfter, int boxAfter)
    {
        // The egg gun starts from bullets and the electric gun from bulletStartAmount; the label
        // check below confirms that either begins with inGun.
        GuardedGun gun = kind == nameof(EggsGun)
            ? Arm(new EggsGun { bullets = inGun })
            : Arm(new ElectricGun { bulletStartAmount = inGun });
        World.Run(0.2f);
        Assert.Equal($"{inGun}", Label);
        var box = Start(new SceneObject("Box") { new BulletsContainer { startBulletsAmount = inBox } })
            .Require<BulletsContainer>();

        Use(Usable(new RechargeWeaponFromBulletsContainerOnInteract { bulletPrefab = Egg, bulletsContainer = box }));

        Assert.Equal((gunAfter, boxAfter), (gun.Bullets, box.BulletAmount));
    }

    [Fact]
    public void With_no_gun_ever_held_a_box_keeps_its_rounds_and_a_deposit_does_nothing()
    {
        var graphics = Enumerable.Range(0, 3).Select(i => new SceneObject($"Round {i}")).ToList();
        var box = Start(new SceneObject("Box") { new BulletsContainer { startBulletsAmount = 2, bulletGraphics = graphics } }
            .With(graphics)).Require<BulletsContainer>();
        Assert.Equal([true, true, false], graphics.Select(round => round.IsActive));

        Use(Usable(new RechargeWeaponFromBulletsContainerOnInteract { bulletPrefab = Egg, bulletsContainer = box }));
        // The refill reports one error when there is no gun to load, and no round leaves the box.
        Assert.Single(World.TakeErrors());
        Use(Usable(new DepositCurrentWeaponBulletsOnInteract { bulletsContainer = box }));

        Assert.Equal(2, box.BulletAmount);
        Assert.Equal([true, true, false], graphics.Select(round => round.IsActive));
    }
}
