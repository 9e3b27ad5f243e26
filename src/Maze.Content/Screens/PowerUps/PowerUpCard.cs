/*
 * Builds the card of one power-up as a tree of scene objects around a PowerUpCardView. Build makes
 * the view first; labels and images are then stored in its fields in the same expressions that
 * place them in the tree, so the view holds the very objects that are shown. Level and Price take
 * the view to do the same for their parts. Emblem and Medal also serve ShopScreen, so a change to
 * them alters both places.
 */
using Maze.Content.Sounds;
using Maze.Content.Texts;
using Maze.Game.PowerUps;
using Maze.UI.Views;
using Maze.UI.Widgets;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>One power-up: its emblem, what it does, its level, and a price to hold down.</summary>
internal static class PowerUpCard
{
    public const float Height = 640;

    private const float Width = 280;

    /// <summary>
    /// The remainder repeats one diamond MaxLevel times across the strip. FillsWithLevel fills
    /// Level / MaxLevel of it, so the edge falls between two diamonds: at level 3, three are
    /// bright.
    /// </summary>
    private static readonly Sprite Pips = Sprite.Painted("Level pips", 400, 40, uv =>
        Color.Grey(1, Pen.Diamond(new(uv.X * PowerUp.MaxLevel % 1, uv.Y), 0.5f, 0.5f, 0.42f).Cover(1 / 40f)));

    public static SceneObject Build(string key)
    {
        var card = new PowerUpCardView
        {
            powerUpName = key,
            powerupSprite = Emblem(),
            enoughMoneyColor = Palette.PolishedBrass,
            notEnoughMoneyColor = Palette.Warning,
        };
        return Panel(CanvasRect.Sized(Width, Height))
            .With(
                new CanvasGroup(),
                card,
                new PlayParticlesOnLevelUpCard(),
                new PlaySoundOnLevelUpCard { audioName = SoundNames.LevelUp },
                new VibrateOnLevelUpCard(),
                new SendAnalyticsEventOnLevelUpCard())
            .With(
                Medal(CanvasRect.At(Anchor.Top, 0, -52, 170, 170), card.powerupSprite)
                    .With(Glints(out _, count: 36, reach: 420)),
                Text(Band(-240, 50, margin: 32), card.nameText = Name()),
                Text(Band(-300, 90, margin: 28), card.descriptionText = Lettering.Body().Sized(28).Aligned(Anchor.Top)),
                Level(card),
                card.priceContent = Price(card));
    }

    public static Image Emblem() => Decoration(null, Palette.PolishedBrass);

    /// <summary>
    /// The emblem spans 0.2 to 0.8 of the disc, so a medal 170 wide holds an emblem 102 wide.
    /// </summary>
    public static SceneObject Medal(CanvasRect rect, Image emblem) => Picture(rect, Sprite.Circle, Palette.Night).With(
        Picture(CanvasRect.Fill(-4), Ornaments.Hoop, Palette.Brass),
        Picture(CanvasRect.Between(new(0.2f), new(0.8f)), emblem));

    private static Label Name() => Lettering.Heading().Sized(30).Coloured(Palette.PolishedBrass);

    /// <summary>
    /// The figure and the top-level caption share one place, so only one of them can be readable at
    /// a time. The pips are laid twice, faded below and bright above, and FillsWithLevel cuts just
    /// the bright strip. The assignment to maxLevelText needs its parentheses, since a collection
    /// initializer takes no bare assignment as an element.
    /// </summary>
    private static SceneObject Level(PowerUpCardView card) => new("Level")
    {
        Band(-420, 76),
        Text(CanvasRect.At(Anchor.TopLeft, 4, 0, 110, 48), Lettering.Caption(Terms.Level).Aligned(Anchor.Left)),
        Text(LevelPlace(), card.levelText = Lettering.Figure(34).Aligned(Anchor.Right)),
        (card.maxLevelText = Text(LevelPlace(), Lettering.Heading(Terms.TopLevel).Sized(30).Aligned(Anchor.Right))),
        Picture(CanvasRect.Band(Anchor.Bottom, 0, 22), Pips, Palette.TarnishedBrass.Faded(0.45f)),
        Picture(CanvasRect.Band(Anchor.Bottom, 0, 22), Pips, Palette.PolishedBrass).With(new FillsWithLevel(card)),
    };

    /// <summary>
    /// Uses Key and not Blank, which would add the click sound to a button that has its own for
    /// holding. The fill comes before the price in the tree, so that it grows behind the figure.
    /// </summary>
    private static SceneObject Price(PowerUpCardView card)
    {
        var hold = new TryLevelUpPowerUpOnPressButton
        {
            card = card,
            audioName = SoundNames.BuyHold,
            filledImage = Decoration(Ornaments.Plate, Palette.TarnishedBrass),
        };
        return Key(CanvasRect.At(Anchor.Bottom, 0, 46, 208, 76), new Button()).With(hold).With(
            Picture(CanvasRect.Fill(), hold.filledImage),
            Amount(CanvasRect.Fill(), card.priceText = Lettering.Figure(40).Shadowed()));
    }

    private static CanvasRect LevelPlace() => CanvasRect.At(Anchor.TopRight, -4, 0, 100, 48);

    private static CanvasRect Band(float y, float height, float margin = 34) =>
        CanvasRect.Band(Anchor.Top, y, height, margin);
}
