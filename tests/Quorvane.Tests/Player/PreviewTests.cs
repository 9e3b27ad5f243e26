/*
 * Checks when the interaction preview shows an icon over an item, where the icon hangs and which
 * picture it takes. The constructor begins the preview, and a test then adds a HUD component to an
 * item, which registers an anchor at once. Running the world lets the preview judge range, sight
 * and the player's controls, and the tests read the result from the icon's active state, the two
 * anchor lists or the events. Tests of the idle preview must first undo the constructor's start.
 */
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class PreviewTests : PlayerTest
{
    private readonly IItemsInteractorPreview preview;

    /// <summary>
    /// The base constructor has already started play, so the preview is begun in a running game.
    /// </summary>
    public PreviewTests()
    {
        preview = World.Get<IItemsInteractorPreview>();
        preview.Begin();
    }

    [Fact]
    public void An_icon_shows_over_a_usable_thing_that_is_near_on_screen_and_in_sight()
    {
        // Item adds the offset to a point one metre ahead, so the cup hangs 3 m from the eyes.
        var cup = Item("Cup", Vector3.Forward * 2);
        cup.Owner.Add(new AddInteractableHUD());
        var anchor = Assert.Single(preview.AllInteractableHuds);
        var icon = (HUD)anchor.Hud!;

        // A trigger is no obstacle to the eye.
        Box(new(0, 1, 2), new(1, 1, 0.1f), trigger: true);
        Assert.True(Shows());
        // The cup is straight ahead, so its icon belongs at the centre of a 1920 by 1080 screen.
        Near.Equal(new Vector3(960, 540, 0), icon.Transform.Position, 1);
        Near.Equal(0.25f, icon.CanvasGroup.alpha, 0.01f);

        var (interactable, wall) = (cup.Owner.Require<Interactable>(), Box(new(0, 1, 1), new(1, 1, 0.1f)));
        // The wall starts switched off so that the first pass of the loop begins with the icon
        // showing.
        wall.SetActive(false);
        // Each action imposes its obstacle on true and takes it back on false. The undo must be
        // exact, since the later obstacles run in the same scene: the cup goes from 3 m to 5 m and
        // back, and each mouse move is answered by its opposite.
        Action<bool>[] obstacles =
        [
            wall.SetActive,
            on => interactable.Enabled = !on,
            on => Player.CanMove = !on,
            on => Player.CanLook = !on,
            on => anchor.Enabled = !on,
            on => MoveMouse(on ? 400 : -400, 0),
            on => MoveMouse(on ? -400 : 400, 0),
            on => MoveMouse(0, on ? 400 : -400),
            on => MoveMouse(0, on ? -400 : 400),
            on => cup.Transform.Position += Vector3.Forward * (on ? 2 : -2),
            on => cup.Owner.SetActive(!on),
        ];
        foreach (var obstacle in obstacles)
        {
            obstacle(true);
            Assert.False(Shows());
            obstacle(false);
            // Seeing the icon again proves that this obstacle alone hid it and leaves a clean
            // start for the next.
            Assert.True(Shows());
        }

        World.Finish(Player.ItemsGrabber.GrabItem(cup));
        Assert.False(Shows());

        World.Get<IGameRestarter>().EndGame();
        // The end of the game destroys the icon itself and not merely hides it, and the anchor
        // list empties with it.
        Assert.True(icon.IsDestroyed && preview.AllInteractableHuds.Count == 0);

        bool Shows()
        {
            // The preview needs time to notice a change, so the state is read only after 0.4 s.
            World.Run(0.4f);
            return icon.Owner.IsActive;
        }
    }

    [Fact]
    public void A_list_of_points_makes_an_anchor_each_with_its_icon_and_no_list_makes_one_with_the_default()
    {
        var (door, picture) = (Item("Door"), new Sprite(new Texture("Handle", 1, 1, _ => Color.White)));
        door.Owner.Add(new AddMultipleInteractableHUD { multipleHudParents = [] });
        door.Owner.Add(new AddMultipleInteractableHUD { sprite = picture });
        door.Owner.Add(new AddMultipleInteractableHUD
        {
            multipleHudParents = [new(door.Transform, Vector3.Left), new(door.Transform, Vector3.Right)],
            sprite = picture,
        });

        // The first two components together yield one anchor, at the door's own x of 0 and without
        // a sprite. The third yields two, one metre to either side, both with the picture.
        Assert.Equal(
            [0, -1, 1], preview.AllInteractableHuds.Select(anchor => MathF.Round(anchor.Transform.Position.X)));
        Assert.Equal([null, picture, picture], preview.AllInteractableHuds.Select(anchor => anchor.Hud!.Icon.sprite));
    }

    /// <summary>
    /// Each row names another way for the preview to be idle when the item arrives.
    /// </summary>
    [Theory]
    [InlineData("stopped")]
    [InlineData("game ended")]
    [InlineData("setting off")]
    public void No_icon_shows_until_the_preview_begins_nor_while_the_setting_is_off(string why)
    {
        var settings = World.Get<ISettings>();
        World.Step();
        switch (why)
        {
            case "stopped":
                preview.Stop();
                break;
            case "game ended":
                World.Get<IGameRestarter>().EndGame();
                break;
            default:
                settings.InteractionPreview = false;
                break;
        }

        Item("Cup", Vector3.Forward * 2).Owner.Add(new AddInteractableHUD());
        var icon = Assert.Single(preview.AllInteractableHuds).Hud!.Transform.Owner;

        // Hidden from its making, lest it be drawn for a frame before it starts.
        Assert.False(icon.IsActive);
        World.Run(0.4f);
        Assert.False(icon.IsActive);

        // Both switches are turned on whatever the row, so the same ending serves all three; the
        // one that was already on changes nothing.
        preview.Begin();
        settings.InteractionPreview = true;
        World.Run(0.4f);
        Assert.True(icon.IsActive);
    }

    [Fact]
    public void Only_what_entered_the_range_is_told_to_have_left_it_and_a_removed_or_stopped_anchor_is_forgotten()
    {
        // Collects both events in one list, so their order is checked as well as their number.
        var told = new List<string>();
        preview.OnAddInteractable += anchor => told.Add("in " + anchor.Selectable!.Owner.Name);
        preview.OnRemoveInteractable += anchor => told.Add("out " + anchor.Selectable!.Owner.Name);
        // The cup hangs at 3 m, within range, and the other item at 10 m, outside it.
        var (cup, far) = (Item("Cup", Vector3.Forward * 2), Item("Far", Vector3.Forward * 9));
        cup.Owner.Add(new AddInteractableHUD());
        far.Owner.Add(new AddInteractableHUD());
        World.Run(0.4f);
        var anchor = Assert.Single(preview.CurrentInteractableHuds);

        // This item never came into range, so switching it off must add no "out" to the list.
        far.Owner.SetActive(false);
        MoveAway(cup, true);
        MoveAway(cup, false);
        Assert.Equal(["in Cup", "out Cup", "in Cup"], told);

        preview.RemoveInteractable(anchor);
        Assert.Empty(preview.CurrentInteractableHuds);
        MoveAway(cup, true);
        MoveAway(cup, false);
        // The count is still 3, so neither the removal itself nor the later trips of the cup told
        // anyone anything.
        Assert.Equal(3, told.Count);

        // Hands the anchor back so that Stop has something in range to forget.
        preview.AddNewInteractable(anchor, null);
        MoveAway(cup, true);
        MoveAway(cup, false);
        preview.Stop();
        Assert.Empty(preview.CurrentInteractableHuds);

        void MoveAway(Grabbable item, bool away)
        {
            // Five metres takes the cup from 3 m to 8 m, and the opposite move brings it back into
            // range.
            item.Transform.Position += Vector3.Forward * (away ? 5 : -5);
            World.Run(0.4f);
        }
    }

    [Fact]
    public void An_anchor_without_an_icon_of_its_own_takes_the_previews_default()
    {
        // The default is set through the concrete class before the items are added, so it is in
        // place when their anchors are made.
        var (own, fallback) = (Picture("Own"), Picture("Default"));
        ((ItemsInteractorPreview)preview).defaultIcon = fallback;
        Item("Cup").Owner.Add(new AddInteractableHUD { icon = own });
        Item("Key").Owner.Add(new AddInteractableHUD());

        Assert.Equal([own, fallback], preview.AllInteractableHuds.Select(anchor => anchor.Hud!.Icon.sprite));

        static Sprite Picture(string name) => new(new Texture(name, 1, 1, _ => Color.White));
    }

    /// <summary>
    /// The hook is at (2, 1, 3), turned 90 degrees and doubled in size. In world space the offset
    /// (1, 0, 0) is simply added, giving (3, 1, 3). The local row expects 4 m along -x, which is
    /// the offset with the hook's turn and scale applied twice: 180 degrees and a factor of 4, so 2
    /// - 4 = -2.
    /// </summary>
    [Theory]
    [InlineData(true, -2, 1, 3)]
    [InlineData(false, 3, 1, 3)]
    public void An_anchor_hangs_from_its_parent_at_an_offset_turned_and_scaled_with_it_or_in_world_space(
        bool localOffset, float x, float y, float z)
    {
        var hook = Pose(new(2, 1, 3), new(0, 90, 0));
        hook.LocalScale = new(2);
        var cup = Item("Cup");
        cup.Owner.Add(new AddInteractableHUD
        {
            addInteractableHUDParent = hook,
            offset = Vector3.Right,
            localOffset = localOffset,
        });

        var anchor = Assert.Single(preview.AllInteractableHuds).Transform;
        Assert.Same(hook, anchor.Parent);
        Near.Equal(new Vector3(x, y, z), anchor.Position);

        // Switching the item off and on again must reuse the anchor and not register a second one.
        cup.Owner.SetActive(false);
        cup.Owner.SetActive(true);
        Assert.Single(preview.AllInteractableHuds);
    }

    /// <summary>
    /// The second row shows the icon although the player cannot move, and the third although it was
    /// not displayed from the start: without the need for an interactable, neither hides it.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, false, true)]
    public void An_anchor_switched_off_from_the_start_hides_its_icon_unless_it_needs_no_interactable(
        bool fromStart, bool needsInteractable, bool playerHeld, bool shows)
    {
        Item("Cup", Vector3.Forward * 2).Owner.Add(
            new AddInteractableHUD { displayHUDSinceStart = fromStart, needsInteractable = needsInteractable });
        Player.CanMove = !playerHeld;
        World.Run(0.4f);

        Assert.Equal(shows, Assert.Single(preview.AllInteractableHuds).Hud!.Transform.Owner.IsActive);
    }
}
