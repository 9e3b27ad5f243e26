using Quorvane.Game;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

public class PreviewTests : PlayerTest
{
    private readonly IItemsInteractorPreview preview;

    public PreviewTests()
    {
        preview = World.Get<IItemsInteractorPreview>();
        preview.Begin();
    }

    [Fact]
    public void An_icon_shows_over_a_usable_thing_that_is_near_on_screen_and_in_sight()
    {
        var cup = Item("Cup", Vector3.Forward * 2);
        cup.Owner.Add(new AddInteractableHUD());
        var icon = (HUD)Assert.Single(preview.AllInteractableHuds).Hud!;
        Assert.True(Shows());
        Near.Equal(new Vector3(960, 540, 0), icon.Transform.Position, 1);
        Near.Equal(0.25f, icon.CanvasGroup.alpha, 0.01f);

        var (interactable, wall) = (cup.Owner.Require<Interactable>(), Box(new(0, 1, 1), new(1, 1, 0.1f)));
        wall.SetActive(false);
        Action<bool>[] obstacles =
        [
            wall.SetActive,
            on => interactable.Enabled = !on,
            on => Player.CanMove = !on,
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
            Assert.True(Shows());
        }

        World.Get<IGameRestarter>().EndGame();
        Assert.True(icon.IsDestroyed && preview.AllInteractableHuds.Count == 0);

        bool Shows()
        {
            World.Run(0.4f);
            return icon.Owner.IsActive;
        }
    }

    [Fact]
    public void A_list_of_points_makes_an_anchor_each_and_no_list_makes_one()
    {
        var door = Item("Door");
        door.Owner.Add(new AddMultipleInteractableHUD { multipleHudParents = [] });
        door.Owner.Add(new AddMultipleInteractableHUD());
        door.Owner.Add(new AddMultipleInteractableHUD
        {
            multipleHudParents = [new(door.Transform, Vector3.Left), new(door.Transform, Vector3.Right)],
        });

        Assert.Equal(
            [0, -1, 1], preview.AllInteractableHuds.Select(anchor => MathF.Round(anchor.Transform.Position.X)));
    }
}
