/*
 * Runs the cheats of a level through the hints book and directly through the CheaterManager. The
 * constructor starts play on a HintsWorld, spawns the key and a Cheats object with a Key and a
 * Door child, and calls Begin last, so the book is built over a level that already stands. The
 * tests then name a cheat by its child object's name and watch the player's hand or body, the
 * curtain and the pause button. xUnit makes a new instance for each test, so no world is shared.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Progression.Cheat;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Tests.HintsMonetization.Hints.Cheats;

/// <summary>The book of <see cref="HintsWorld"/>, over a level whose key lies on a shelf and whose door is behind.</summary>
public sealed class CheatTests : IDisposable
{
    private readonly HintsWorld world = new();
    private readonly IPlayer player;
    private readonly Grabbable key;
    private readonly SceneObject behindDoor;

    public CheatTests()
    {
        world.Get<ISettings>().DifficultyMode = DifficultyMode.Medium;
        player = world.StartPlaying();
        key = world.Spawn(new SceneObject("Key", new Vector3(0, 0.5f, 3))
        {
            new BoxCollider { Size = new(0.1f) },
            new RigidBody { IsKinematic = true },
            new Selectable { itemName = "Key" },
            new Interactable(),
            new Grabbable { itemAsset = world.Key },
            new SceneObject("GrabTransform"),
        }).Require<Grabbable>();
        behindDoor = new SceneObject("BehindDoor", new Vector3(6, 0, 6), new Vector3(0, 90, 0));
        // One provider serves twice: as a component of the Key child and as the reference that its
        // CheatItemInScene holds, so both must be the same instance.
        var positions = new CheatItemPositionProvider();
        Manager = world.Spawn(new SceneObject("Cheats")
        {
            new CheaterManager(),
            new SceneObject("Key") { positions, new CheatItemInScene { grabbableItemDataAsset = world.Key, grabbableItem = key, positionProvider = positions } },
            new SceneObject("Door") { new CheatPuzzle { puzzleDataAsset = world.Door, transformToTeleportPlayer = behindDoor.Transform } },
            behindDoor,
        }).Require<CheaterManager>();
        world.Begin();
    }

    private CheaterManager Manager { get; }

    private ICheckableEventsProvider Events => world.Get<ICheckableEventsProvider>();

    private View PauseButton => (View)world.Get<IGameInputControllerManager>().GameInputController.PauseGameInputView!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_cheat_panel_says_why_until_its_event_then_the_cheat_closes_the_book_and_gives_the_item()
    {
        world.OpenOn(items: true, entry: 0);
        var page = world.ItemPage;

        world.Press(page.Unlocks[page.Cheat]);
        world.Run(0.5f);
        var popup = (PopupUIView)world.Get<ICanvasRoot>().PopupView;
        Assert.True(popup.Visible);
        Assert.Equal("hints_cheat_blocked - NT -", popup.messageText.Text);
        world.Press(popup.acceptButton);

        // Until this event is achieved, pressing the unlock button only brings up the popup.
        // Afterwards the same press unlocks the panel and its unlock button goes away.
        Events.Achieve(HintsWorld.KeyFound);
        world.Press(page.Unlocks[page.Cheat]);
        Assert.False(page.Unlocks[page.Cheat].Owner.IsActiveInHierarchy);
        world.Press(page.Cheat.cheatButton);

        world.RunUntil(() => player.ItemsGrabber.CurrentItem == key, timeout: 5);
        Assert.False(world.Book.Visible);
        Assert.True(PauseButton.Visible);
    }

    [Fact]
    public void A_puzzle_cheat_carries_the_player_behind_the_curtain_to_where_it_goes_on()
    {
        var curtain = (View)world.Get<ISceneTransitionView>();
        // The task is kept rather than finished at once, so that the curtain can be seen closed
        // 0.2 seconds into the cheat. Finishing it first would leave only the open curtain to look
        // at.
        var cheat = Manager.Cheat("Door", default);
        world.Run(0.2f);
        Assert.True(curtain.Visible);

        world.Finish(cheat);

        Assert.False(curtain.Visible);
        // X and Z are compared to two decimals with the marker at (6, 0, 6). Height is left out.
        Assert.Equal(behindDoor.Transform.Position.X, player.Body.Position.X, 2);
        Assert.Equal(behindDoor.Transform.Position.Z, player.Body.Position.Z, 2);
        Assert.True(player.CanLook);
        Assert.True(player.TargetBehaviour.IsVisible);
    }

    [Fact]
    public void A_failing_cheat_shows_the_pause_button_again_and_an_unknown_one_leaves_it_alone()
    {
        // The broken consequence goes on both the key and the cheat's own Key child before the
        // cheat runs.
        key.Owner.Add(new Failing());
        Manager.Owner.Child("Key")!.Add(new Failing());

        Assert.ThrowsAny<InvalidOperationException>(() => world.Finish(Manager.Cheat("Key", default)));
        world.Run(0.5f);
        Assert.True(PauseButton.Visible);

        Assert.ThrowsAny<InvalidOperationException>(() => world.Finish(Manager.Cheat("Nothing", default)));
        Assert.True(PauseButton.Visible);
    }

    private sealed class Failing : Component, IOnCheat
    {
        /// <summary>
        /// The failure comes back in the task instead of being thrown by the call, so it surfaces
        /// where the task is awaited.
        /// </summary>
        public Task DoOnCheat(CancellationToken cancellationToken) =>
            Task.FromException(new InvalidOperationException("The consequence broke."));
    }
}
