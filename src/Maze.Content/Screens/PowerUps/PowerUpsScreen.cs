/*
 * Lays out the page where power-ups are bought, and fills in the fields of the PowerUpsView it is
 * given. Build calls Cards for the scrolling row and FilmOffer for the button that pays coins for
 * a film, then ties the coin in the purse to the view's effects. The helpers write into the view
 * as they run, so it must be a fresh one: a second Build would append the prizes again.
 */
using Maze.Content.Progression;
using Maze.Content.Texts;
using Maze.UI.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>A card for each power-up that is for sale, and a film to watch for coins.</summary>
internal static class PowerUpsScreen
{
    private static readonly int[] FilmPrizes = [25, 50, 100];

    /// <summary>
    /// The cards stand in the row in this order; each key becomes the powerUpName of its card.
    /// </summary>
    private static readonly string[] ForSale =
    [
        PowerUpSheet.Speed, PowerUpSheet.Noise, PowerUpSheet.Magnet,
        PowerUpSheet.InteractionTime, PowerUpSheet.EnemyAudition, PowerUpSheet.EnemyDelay,
    ];

    public static SceneObject Build(PowerUpsView view)
    {
        // Must come before the page is put together: FilmOffer stores its glints inside this
        // controller, and CoinFlights receives it.
        view.vfxController = new();
        return Page(
            view,
            Wall(Color.Hex(0x2E3526)),
            Text(CanvasRect.Band(Anchor.Center, 446, 100, sideMargin: 400), Lettering.Title(Terms.PowerUps).Sized(72)),
            Rule(CanvasRect.At(Anchor.Center, 0, 388, 900, 16)),
            Text(CanvasRect.Band(Anchor.Center, 346, 44, sideMargin: 300), Lettering.Note(Terms.HoldToBuy).Sized(30)),
            Cards(view),
            Button(CanvasRect.At(Anchor.Center, -728, -430, 324, ButtonHeight), view.closeButton = new(), Terms.Back),
            FilmOffer(view),
            Purse(view, out var purseCoin),
            CoinFlights.Into(purseCoin, view.vfxController));
    }

    private static SceneObject Cards(PowerUpsView view)
    {
        (view.layout, view.testPaddingFactor) = (new StackLayout { spacing = 20, fitsContent = true }, 0.01f);
        // One rectangle serves twice, as the content that the scroll view moves and as the Row
        // object's own. Its width starts at 0 because the layout fits it to the cards: six of 280
        // with gaps of 20 need 1780.
        var row = CanvasRect.Sized(0, PowerUpCard.Height);
        return new SceneObject("Cards")
        {
            CanvasRect.Band(Anchor.Center, -20, PowerUpCard.Height + 20),
            new ScrollView { horizontal = true, vertical = false, content = row },
            new SceneObject("Row") { row, view.layout, ForSale.Select(PowerUpCard.Build) },
        };
    }

    private static SceneObject FilmOffer(PowerUpsView view)
    {
        view.adForCoinsButton = new();
        var offer = Blank(CanvasRect.At(Anchor.Center, 590, -430, 600, ButtonHeight), view.adForCoinsButton).With(
            Picture(CanvasRect.At(Anchor.Left, 28, 0, 48, 48), Signs.Film, Palette.Paper),
            Text(CanvasRect.Fill(new Insets(92, 4, 180, 4)), Lettering.Heading(Terms.WatchFilm)),
            Amount(CanvasRect.At(Anchor.Right, -24, 0, 150, 60), view.buttonRewardPrize = Lettering.Figure(40)),
            Glints(out view.vfxController.rewardVFX));
        // The prizes in turn, the next one lit: figures, so that they cannot pass for the dots of pages.
        foreach (var (i, prize) in FilmPrizes.Index())
        {
            // The bright figure lies exactly over the same figure in dull brass, so hiding it
            // leaves the dull one in view.
            var mark = Text(CanvasRect.Fill(), Lettering.Figure(28).Saying($"{prize}"));
            // Offsets are -84, 0 and 84, which centres the row only while there are three prizes;
            // a width of 76 leaves 8 between them.
            var place = CanvasRect.At(Anchor.Bottom, (i - 1) * 84, -26, 76, 32);
            offer.Add(Text(place, Lettering.Figure(28).Saying($"{prize}").Coloured(Palette.TarnishedBrass)).With(mark));
            view.prizes.Add(new(mark, prize));
        }

        return offer;
    }
}
