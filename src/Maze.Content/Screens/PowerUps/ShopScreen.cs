/*
 * Builds two separate canvases for power-ups: Offers, a panel with two prizes to choose from and a
 * button for a new pair, and Levels, a column of progress bars. Both borrow their emblems from
 * PowerUpCard. Offers registers its buttons with the view while the panel is being built, and
 * attaches the view to the finished layer.
 */
using Maze.Content.Texts;
using Maze.UI;
using Maze.UI.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The choice between two power-ups, and the bars that stand beside it.</summary>
internal static class ShopScreen
{
    private const int MostBars = 7;

    public static SceneObject Offers()
    {
        var view = new PowerUpShopView();
        var panel = Panel(CanvasRect.Sized(900, 700), Lettering.Title(Terms.ChooseOne)).With(
            Offer(-190),
            Offer(190),
            Footer(60, Button(ButtonSized(), view.respawnPowerUpsButton = new(), Terms.NewPair)));
        return Layer("Power-up shop", DrawOrder.Screens, Backdrop(0.6f), panel).With(view);

        // Each call appends to prizeButtons, so the list runs from left to right. At -190 and 190,
        // buttons 340 wide leave 40 between them.
        SceneObject Offer(float x)
        {
            var offer = new PowerUpShopView.PrizeButton(new Button(), Lettering.Heading(), PowerUpCard.Emblem());
            view.prizeButtons.Add(offer);
            return Blank(CanvasRect.At(Anchor.Center, x, 0, 340, 340), offer.btn).With(
                PowerUpCard.Medal(CanvasRect.At(Anchor.Top, 0, -44, 180, 180), offer.img),
                Text(CanvasRect.Band(Anchor.Bottom, 30, 56, sideMargin: 20), offer.title));
        }
    }

    public static SceneObject Levels()
    {
        // The plaque's height of 0 is only a start, as the layout fits it to its bars: seven of
        // 56, six gaps of 12 and two paddings of 24 make 512.
        var bars = Plaque(CanvasRect.At(Anchor.Left, 48, 0, 290, 0), opacity: 0.85f)
            .With(new StackLayout { vertical = true, spacing = 12, padding = 24, fitsContent = true })
            .With(Enumerable.Range(0, MostBars).Select(_ => Bar()));
        return Layer("Power-up levels", DrawOrder.Popups, bars).With(new PowerUpHUDView());
    }

    private static SceneObject Bar()
    {
        // The brass strip starts with no width over a wooden track 150 long, and shares its left
        // end.
        var hud = new PowerUpHUD { icon = PowerUpCard.Emblem(), progressImg = Decoration(null, Palette.Brass) };
        return new SceneObject("Bar")
        {
            CanvasRect.Sized(230, 56),
            hud,
            Picture(CanvasRect.At(Anchor.Left, 0, 0, 56, 56), hud.icon),
            Picture(CanvasRect.At(Anchor.Left, 76, 0, 150, 12), null, Palette.Wood),
            Picture(CanvasRect.At(Anchor.Left, 76, 0, 0, 12), hud.progressImg),
        };
    }
}
