/*
 * Plays the guns from the hand of a player in a running test world and checks bullets, button
 * labels, hits and named events. Arm builds a gun with its muzzle and button conditions and has
 * the player take it; Target sets a plate in the line of fire and counts hits; Fire presses the
 * shoot key and lets half a second pass. The tests arm first, then use objects that refill or
 * empty the gun in hand.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Interaction.Weapons;
using Quorvane.Game.Puzzles.Board;
using Quorvane.Tests.Interaction;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.InteractionResponses;

public sealed class GunTests : PlayerInteractionTest
{
    /// <summary>
    /// Arm gives this name to the gun as its recharged event and to both button conditions, so one
    /// event flips the two buttons in opposite ways.
    /// </summary>
    private const string Loaded = "Loaded";

    private static readonly Template Egg = new(() => new SceneObject("Egg")
    {
        new SphereCollider { Radius = 0.04f },
        new RigidBody { IsKinematic = true },
        new MeshRenderer(Mesh.Quad, Plain),
        new Projectil(),
    });

    private IGameInputController Scheme => World.Get<IGameInputControllerManager>().GameInputController;

    /// <summary>A gun whose action button shows while it is loaded, and its video button while it is not.</summary>
    private T Arm<T>(T gun) where T : GuardedGun
    {
        var (loaded, empty) = (Condition(true), Condition(false));
        gun.actionEvent = new ShowActionButtonOnGrabDrop { conditions = [loaded] };
        gun.rewardedVideoEvent = new() { conditions = [empty], adPlacementName = "Gun" };
        (gun.bulletPrefab, gun.rechargedEventName, gun.cantShootHereText) = (Egg, Loaded, "too close");
        gun.layersToCheckCanShoot = LayerMask.Of(Layers.Default);
        var muzzle = new SceneObject("Muzzle", Vector3.Forward * 0.2f);
        gun.shootPoint = muzzle.Transform;
        var item = Item(typeof(T).Name, Ahead, loaded, empty, gun.actionEvent, gun.rewardedVideoEvent, gun);
        item.Add(muzzle);
        if (gun is EggsGun eggs)
            item.Add(eggs.eggGraphics = [.. Enumerable.Range(0, 5).Select(i => new SceneObject($"Egg {i}"))]);

        Take(Start(item));
        return gun;

        static ShowViewCheckableAchievedCondition Condition(bool whenLoaded) =>
            new() { eventsToCheckName = [Loaded], conditionIsMetWhenAchieved = whenLoaded };
    }

    /// <summary>
    /// The plate hangs at camera height, 6 m ahead, so a level shot meets it. Its collider is on a
    /// child, so a hit has to find its way up to the WeaponTarget. Hits is a function because the
    /// count goes on changing after the return.
    /// </summary>
    private (IWeaponTarget Target, Func<int> Hits) Target()
    {
        var target = Start(new SceneObject("Target", new(0, Player.PlayerCamera.Transform.Position.Y, 6))
        {
            new WeaponTarget(),
            new SceneObject("Plate") { new BoxCollider { Size = new(2, 2, 0.1f) } },
        }).Require<IWeaponTarget>();
        var hits = 0;
        target.OnGetShot += () => hits++;
        return (target, () => hits);
    }

    private string Label => ((GameInputKeyboardView)Scheme.ActionButtonInputView!).Owner
        .GetAllInChildren<Label>(includeInactive: true).Single().Text;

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
        // The refill puts in all seven, more than the five graphics. The shot then leaves five and
        // not six, so the surplus is lost with the first shot.
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 7 }));
        Assert.Equal((7, "7", true), (gun.Bullets, Label, Scheme.ActionButtonInputView.Visible));

        Fire();
        Assert.Equal((5, "5", 1), (gun.Bullets, Label, hits()));
        Assert.All(gun.eggGraphics, egg => Assert.True(egg.IsActive));
        World.Run(1);
        Assert.Equal(1, hits());

        // A wall at the muzzle, or nothing within reach, costs nothing.
        var wall = Start(new SceneObject("Wall", Ahead - Vector3.Forward * 0.35f)
        {
            new BoxCollider { Size = new(2, 2, 0.1f) },
        });
        // Neither of the next two presses may cost a bullet: at the wall the gun gives its reason
        // in a message, and with the view turned 80 degrees off the target the count stays at
        // five.
        Fire();
        Assert.StartsWith("too close", Message, StringComparison.Ordinal);
        wall.Destroy();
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
        Target();
        var box = Start(new SceneObject("Box") { new BulletsContainer { startBulletsAmount = 1 } })
            .Require<BulletsContainer>();
        var fromBox =
            Usable(new RechargeWeaponFromBulletsContainerOnInteract { bulletPrefab = Egg, bulletsContainer = box });

        // The box holds one bullet, so the gun gets one and the box drops to zero; the next shot
        // empties the gun and swaps the two buttons.
        Use(fromBox);
        Assert.Equal((1, 0), (gun.Bullets, box.BulletAmount));
        Fire();
        Assert.Equal(0, gun.Bullets);
        Assert.Equal((false, true), (Scheme.ActionButtonInputView!.Visible, Scheme.RewardedVideoAdView!.Visible));

        // An empty box gives nothing, not even one free shot.
        Use(fromBox);
        Assert.False(Events.IsAchieved(Loaded) || Scheme.ActionButtonInputView.Visible);
        World.Tap(Key.F);
        // The scene is searched right after the press, when an egg just fired would still be on
        // its way.
        Assert.Empty(World.World.Scene.FindAll<Projectil>());

        // The video has a key of its own; six seconds are enough for it to end and bring five
        // bullets.
        World.Tap(Key.V);
        World.Run(6);
        Assert.Equal((5, "5", true), (gun.Bullets, Label, Scheme.ActionButtonInputView.Visible));
        Assert.All(gun.eggGraphics, egg => Assert.True(egg.IsActive));

        Use(Usable(new DepositCurrentWeaponBulletsOnInteract { bulletsContainer = box }));
        Assert.Equal((5, 0, false), (box.BulletAmount, gun.Bullets, Events.IsAchieved(Loaded)));
    }

    [Fact]
    public void An_egg_that_strikes_a_board_square_checks_it_once_and_a_reset_clears_it()
    {
        Arm(new EggsGun());
        Use(Usable(new RechargeWeaponOnInteract { bulletPrefab = Egg, bulletAmountToRecharge = 5 }));
        var mark = new SceneObject("Mark", active: false);
        var square = new BoardSquare { squareTransformToInteract = mark.Transform };
        var board = new Board { boardSquares = [new() { Squares = [square] }] };
        // One hit passes from the plate to the WeaponTarget, then through CheckSquareOnGetShot to
        // the square; the board reports the checked square, and the mark is switched on.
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
        World.Run(2);
        Assert.Equal(3, gun.Bullets);
        Assert.Contains("Hum", World.Sounds);

        // The two presses are 0.5 s apart, under the 2 s interval, so only the first costs a
        // bullet: 3 becomes 2.
        Fire();
        Fire();
        Assert.Equal(2, gun.Bullets);

        // Scaled time stands still here, yet the 2 s of running satisfy the interval, so the press
        // made during the pause takes the count from 2 to 1.
        World.World.Clock.TimeScale = 0;
        World.Run(2);
        World.Tap(Key.F);
        World.World.Clock.TimeScale = 1;
        Assert.Equal(1, gun.Bullets);
    }
}
