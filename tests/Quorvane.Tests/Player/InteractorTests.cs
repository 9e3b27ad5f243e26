/*
 * Checks which controls the interactor shows for the thing in view: its name, the interact control
 * with its icon, and the drop control. Tests move a cup in and out of view or take it, let the
 * views settle for half a second, and compare the three visibilities as one tuple.
 */
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.Player;

public class InteractorTests : PlayerTest
{
    private IGameInputController Scheme => Manager.GameInputController;

    private (bool Name, bool Interact, bool Drop) Shown =>
        (((View)Scheme.ItemInfoView!).Visible, Scheme.InteractInputView!.Visible, Scheme.DropItemInputView!.Visible);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_interact_control_shows_the_things_own_icon_or_else_the_default(bool hasIcon)
    {
        var (own, plain) = (Picture("Own"), Picture("Plain"));
        Player.PlayerTransform.Owner.Root.GetInChildren<ItemsInteractor>()!.interactionDefaultIcon = plain;
        var cup = Item("Cup");
        // Set before any time passes, so the icon is in place when the cup is first selected; null
        // is what calls for the default.
        cup.Owner.Require<Selectable>().interactIconSprite = hasIcon ? own : null;

        World.Run(0.5f);

        Assert.Same(hasIcon ? own : plain, ((GameInputKeyboardView)Scheme.InteractInputView!).icon!.sprite);
    }

    [Fact]
    public void Taking_swaps_the_name_and_interact_control_for_the_drop_control_until_the_drop()
    {
        var cup = Item("Cup");
        World.Run(0.5f);
        Assert.Equal((true, true, false), Shown);
        // Looking away is imitated by lifting the cup, not by turning the player.
        cup.Transform.Position += Vector3.Up;
        World.Run(0.5f);
        Assert.Equal((false, false, false), Shown);

        cup.Transform.Position += Vector3.Down;
        World.Run(0.5f);
        World.Tap(Key.E);
        World.RunUntil(() => Player.ItemsGrabber.CarryingItem);
        World.Run(0.5f);
        Assert.Equal((false, false, true), Shown);

        Press(Key.G);
        Assert.Equal((false, false, false), Shown);
    }

    [Fact]
    public void A_thing_looked_away_from_while_its_name_comes_up_offers_no_interact_control()
    {
        var cup = Item("Cup");
        // Stops on the very step that selects the cup, while its name is still coming up. A fixed
        // wait would let the interact control appear first and miss the case.
        World.RunUntil(() => Player.ItemsSelector.ItemSelected is not null);

        cup.Transform.Position += Vector3.Up;
        World.Run(0.5f);

        Assert.Equal((false, false, false), Shown);
    }

    private static Sprite Picture(string name) => new(new Texture(name, 1, 1, _ => Color.White));
}
