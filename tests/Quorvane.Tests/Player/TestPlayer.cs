/*
 * Builds the player, the input screen and the item preview that play tests put into a world, and
 * starts and drives play from there. The three templates hold factories, so the objects are made
 * when a factory runs. Scheme makes one keyboard scheme, and Controls places two of them under a
 * single manager. Once a world has the player and the controls, StartPlaying must run before Hold
 * or a key tap can have an effect on the player, because it spawns him, connects the input and
 * lets him move and look.
 */
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Tests.UI;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests;

/// <summary>
/// A real player with two keyboard schemes that have every button: E interacts, G drops, C changes the stance,
/// Escape pauses, F is the action button, T lays a trap, and H and J enter and leave a hiding place.
/// </summary>
public static class TestPlayer
{
    /// <summary>
    /// The animator gets a single state with a clip one second long, which is enough for the rig to
    /// be built without real animations. Item info is switched on here, and each scheme brings an
    /// ItemInfoView with a name label to show it.
    /// </summary>
    public static Template Body { get; } = new(() =>
    {
        var player = PlayerRig.Build(new AnimatorGraph(new AnimatorState(new AnimationClip("Idle", 1))));
        player.Owner.Require<ItemsInteractor>().showItemInfoView = true;
        return player.Owner;
    });

    /// <summary>
    /// The views are created empty first, because the pages below need them as objects and the out
    /// arguments then fill their button and slider fields. Building the tree is therefore also what
    /// completes the manager, and a page left out would leave its fields unset.
    /// </summary>
    public static Template Controls { get; } = new(() =>
    {
        var telescope = new GameInputTelescopeView
        {
            backgroundView = new(),
            eventToAchieveWhenUseLever = "Lever",
            checkableEventRunOutOfLightBulbs = "NoBulbs",
        };
        var manager = new GameInputControllerManager
        {
            gameInputControllersObjects = [Scheme(), Scheme()],
            canvasView = new(),
            catchedView = new(),
            cutsceneView = new(),
            telescopeView = telescope,
        };
        // The schemes are children of the same object as canvasView, in list order, so index 0 and
        // 1 are the keyboard schemes and a scheme appended later gets index 2.
        return TestScreens.Screen(
            new SceneObject("Schemes") { manager.canvasView, manager.gameInputControllersObjects },
            TestScreens.Page(
                manager.catchedView,
                TestScreens.PushButton(out manager.catchedView.buttonFreePlayer),
                TestScreens.Picture(out manager.catchedView.slider)),
            TestScreens.Page(manager.cutsceneView, TestScreens.PushButton(out manager.cutsceneView.buttonSkip)),
            TestScreens.Page(telescope.backgroundView),
            TestScreens.Page(
                telescope,
                TestScreens.PushButton(out telescope.buttonUseLever),
                TestScreens.PushButton(out telescope.buttonLeave)))
            .With(manager, new GameInputControllerSwitcher());
    });

    public static Template Preview { get; } = new(() => new SceneObject("Preview")
    {
        new ItemsInteractorPreview
        {
            // The curve is a straight line from 0 to 1, so a distance of 0.25 gives an opacity of
            // 0.25. In the prefab the image has to come before the HUD, since it assigns the icon
            // variable that the HUD reads.
            opacityByDistance = Curve.Linear((0, 0), (1, 1)),
            hudPrefab = new(() => new SceneObject("Icon")
            {
                CanvasRect.Sized(40, 40),
                new Image { blocksPointer = false }.As(out var icon),
                new HUD { icon = icon },
            }),
        },
    });

    /// <summary>Stands the player on a wide floor, whose top is at height 0, and hands over the controls.</summary>
    public static IPlayer StartPlaying(this FrameworkWorld world, Vector3 feet = default, float yaw = 0)
    {
        // The box is 1 high and centred at -0.5, which puts its top at 0. It reaches 100 to each
        // side of the origin and does not follow the feet argument.
        world.Spawn(new SceneObject("Floor", Vector3.Down / 2) { new BoxCollider { Size = new(200, 1, 200) } });
        var (player, input) = (world.Get<IPlayer>(), world.PlayerInput);
        // The start point lies 0.605 above the feet, so feet at height 0 give a start at 0.605.
        var start = world.Spawn(new SceneObject("Start", feet + Vector3.Up * 0.605f, Vector3.Up * yaw));
        world.Step();
        // Both tasks are run to their end in this order: the player has to stand at his start
        // before the input is set up for him.
        world.Finish(input.SpawnPlayer(start.Transform, standUp: true, playerVisible: true, default));
        world.Finish(input.InitPlayerInput(default));
        (player.CanMove, player.CanLook) = (true, true);
        world.Step();
        return player;
    }

    /// <summary>Holds the keys for that long.</summary>
    public static void Hold(this TestWorld world, float seconds, params Key[] keys)
    {
        // The keys go down together before time runs, and the closing step gives the game a frame
        // in which they are up, so a caller can check the state after the release at once.
        Array.ForEach(keys, world.Input.Press);
        world.Run(seconds);
        Array.ForEach(keys, world.Input.Release);
        world.Step();
    }

    /// <summary>
    /// The controls object must exist before the scheme's initializer runs, because Add and On hang
    /// each control under it while the fields are being filled. Standing up and bending down share
    /// C, so one key serves both stances.
    /// </summary>
    private static SceneObject Scheme()
    {
        var controls = new SceneObject("Controls") { new View().As(out var controllerView) };
        var itemInfo = new ItemInfoView();
        controls.Add(TestScreens.Page(itemInfo, TestScreens.Text(out itemInfo.itemName)));
        var scheme = new GameInputControllerPC
        {
            Visible = true,
            controllerView = controllerView,
            itemInfoView = itemInfo,
            movementInput = Add(new GameMovementInputPC()),
            lookInput = Add(new GameLookInputPC()),
            interactInputView = On(Key.E),
            dropItemInputView = On(Key.G),
            shootWeaponInputView = On(Key.X),
            rewardedVideoAdView = On(Key.V),
            actionButtonInputView = On(Key.F),
            hintInputView = On(Key.I),
            standUpInputView = On(Key.C),
            bendDownInputView = On(Key.C),
            hidingPlaceInputView = On(Key.H),
            exitHidingPlaceInputView = On(Key.J),
            pauseGameInputView = On(Key.Escape),
            openDiaryInputView = On(Key.Tab),
            trapInputView = On(Key.T),
            cheaterInputView = On(Key.K),
        };
        return new SceneObject("Scheme") { new CanvasGroup(), scheme, controls };

        // The fades last a hundredth of a second, so a button is ready after very little simulated
        // time. The icon can be added only after Add has given the control an owner.
        GameInputKeyboardView On(Key key)
        {
            var control = Add(new GameInputKeyboardView
            {
                key = key,
                showTimeSeconds = 0.01f,
                hideTimeSeconds = 0.01f,
            });
            control.icon = control.Owner.Add(new Image { blocksPointer = false });
            // The order of these children matters: TrapTests finds the badge as the second child
            // of the first child, so another object placed before either one would break it.
            control.Owner.Add(new SceneObject("Face")
            {
                new SceneObject("Icon"),
                new SceneObject("Badge") { new Label() },
            });
            return control;
        }

        // Each control gets an object of its own, named after its type, so that one can be shown
        // or hidden without the others.
        T Add<T>(T control) where T : View => controls.Add(new SceneObject(typeof(T).Name)).Add(control);
    }
}
