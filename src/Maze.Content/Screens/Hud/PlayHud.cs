/*
 * Builds the separate pieces of the picture's overlay. Each method creates the images and labels
 * of one piece and hands the changeable ones to a view or an out parameter, through which they are
 * driven later. DuringPlay puts the parts it is given under one canvas group, so that they fade
 * together.
 */
using Maze.Content.Progression;
using Maze.Content.Texts;
using Maze.UI.Views;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>
/// What lies over the 3D picture during play. It is kept small, because every pixel of it is blended.
/// </summary>
internal static class PlayHud
{
    /// <summary>
    /// Alpha starts at 0 because FadesOutsidePlay raises it only once a level has begun and the
    /// player is alive. That component requires a CanvasGroup on its own object, so the two must
    /// stay together.
    /// </summary>
    public static SceneObject DuringPlay(params SceneObject[] parts) =>
        new("During play") { CanvasRect.Fill(), new CanvasGroup { alpha = 0 }, new FadesOutsidePlay(), parts };

    public static SceneObject CenterDot(out CanvasRect rect) =>
        Picture(rect = CanvasRect.Sized(7, 7), Sprite.Circle, Palette.Paper.Faded(0.7f));

    /// <summary>
    /// The ring starts empty, and whoever holds the out parameter fills it clockwise by raising
    /// fillAmount.
    /// </summary>
    public static SceneObject HoldRing(out Image ring)
    {
        ring = Decoration(Ornaments.Hoop, Palette.PolishedBrass);
        (ring.fillDirection, ring.fillAmount) = (FillDirection.Clockwise, 0);
        return Picture(CanvasRect.Sized(72, 72), ring);
    }

    /// <summary>
    /// Of the plaque's 190, the caption has 16 to 112 and the figure 110 to 176, so widening one
    /// means moving the other.
    /// </summary>
    public static SceneObject FloorCounter(CounterTextView view) =>
        Plaque(CanvasRect.At(Anchor.TopLeft, 36, -32, 190, 64)).With(view).With(
            Text(CanvasRect.Fill(new Insets(16, 4, 78, 4)), Lettering.Caption(Terms.Floor)),
            Text(CanvasRect.Fill(new Insets(110, 0, 14, 2)), view.textLabel = Lettering.Figure(40)));

    /// <summary>
    /// Makes a place for each of the most switches a floor can have, then one for the lift. The
    /// plaque's width of 0 grows with its content: four places take 4 × 62, three spacings of 8 and
    /// 40 of padding, 312 in all.
    /// </summary>
    public static SceneObject BreakerRow(GameProgressView view)
    {
        view.progressSprites = [.. Signs.Breakers.Select(sign => new GameProgressSwitchView(sign.Color, sign.Sprite))];
        var row = Plaque(CanvasRect.At(Anchor.Top, 0, -24, 0, 80))
            .With(view, new StackLayout { spacing = 8, padding = new Insets(20, 0), fitsContent = true });
        for (var i = 0; i < LevelCurves.MostSwitches; i++)
            row.Add(Place(Decoration(null)));
        return row.With(Place(Decoration(Signs.Lift, Palette.PolishedBrass)));

        // Adds the item to the view's list as well as returning its object, so the calls must run
        // in the order of the row, with the lift last.
        SceneObject Place(Image icon)
        {
            var below = CanvasRect.At(Anchor.Bottom, 0, -44, 34, 34);
            var item = new GameProgressViewItem
            {
                icon = icon,
                arrow = Picture(below, Signs.Arrow, Palette.PolishedBrass),
            };
            view.progress_items.Add(item);
            return new SceneObject("Place")
            {
                CanvasRect.Sized(62, 62),
                new CanvasGroup(),
                item,
                Picture(CanvasRect.Fill(), icon),
                item.arrow,
                Glints(out _, count: 12, reach: 160),
            };
        }
    }

    public static SceneObject CoinNotice(out GameNotificationView notice)
    {
        var view = new GameHUDNotificationView { text = Lettering.Figure(44).Shadowed() };
        notice = view;
        return Page(
            view,
            new SceneObject("Start") { (view.spawnPosition = Place()) },

            // The notice rises from its start and fades where it is, so its marks only say where it shows and hides.
            new SceneObject("Shown") { (view.showPosition = CanvasRect.At(Anchor.Bottom, 0, 240, 240, 60)) },
            new SceneObject("Hidden") { (view.hidePosition = Place()) },
            Picture(view.notification = Place(), Ornaments.Streak, Color.Black.Faded(0.6f))
                .With(Amount(CanvasRect.Fill(), view.text)));

        // A function and not one shared rect, since the start, the hidden mark and the notice
        // itself each need their own.
        static CanvasRect Place() => CanvasRect.At(Anchor.Bottom, 0, 140, 240, 60);
    }

    /// <summary>
    /// Hidden and also fully transparent at first, so showing it takes both an active object and a
    /// colour with some alpha.
    /// </summary>
    public static SceneObject Wound(out Image? blood) =>
        Picture(CanvasRect.Fill(), blood = Decoration(Signs.Wound, Color.Clear)).Hidden();
}
