using Maze.Content.Texts;
using Quorvane.Data.Economy;
using Quorvane.Views;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The larger pieces that several screens share.</summary>
public static class Fittings
{
    /// <summary>Takes the whole window, for a screen that has no 3D picture behind it.</summary>
    public static SceneObject Wall(Color light) => new("Wall") { new Image(Ornaments.Wallpaper, light) };

    /// <summary>A lift's floor indicator, with rays behind it.</summary>
    public static SceneObject Indicator(CanvasRect rect, out Label number) => new("Indicator")
    {
        rect,
        Picture(CanvasRect.Fill(-170), Ornaments.Sunburst, Palette.Brass.Faded(0.5f)),
        Picture(CanvasRect.Fill(8), Sprite.Circle, Palette.Night),
        Picture(CanvasRect.Fill(), Ornaments.Hoop, Palette.Brass),
        Text(CanvasRect.Between(new(0.2f, 0.66f), new(0.8f, 0.82f)), Lettering.Caption(Terms.Floor).Sized(32)),
        Text(CanvasRect.Between(new(0.16f, 0.1f), new(0.84f, 0.76f)), number = Lettering.Figure(150)),
    };

    /// <summary>A coin and a figure, side by side; in the middle of the rectangle unless aligned.</summary>
    public static SceneObject Amount(CanvasRect rect, Label figure, Vector2? alignment = null) =>
        Amount(rect, figure, out _, alignment);

    /// <summary>The same, giving the coin, which is where flying coins land.</summary>
    public static SceneObject Amount(CanvasRect rect, Label figure, out SceneObject coin, Vector2? alignment = null)
    {
        figure.minFontSize = 0;
        return new SceneObject("Amount")
        {
            rect,
            StackLayout.Row(figure.fontSize / 4, alignment),
            (coin = Picture(CanvasRect.Sized(figure.fontSize, figure.fontSize), Signs.Coin)),
            Text(CanvasRect.Sized(0, 0), figure).With(new FitToText()),
        };
    }

    /// <summary>The player's coins, in the top right corner of a screen for as long as that is shown.</summary>
    public static SceneObject Purse(View screen, out SceneObject coin)
    {
        var view = new CurrencyView
        {
            currencyName = Currency.Coins,
            currencyAmountText = Lettering.Figure(44),
            updateOnShowView = screen,
        };
        var counter = Amount(CanvasRect.Fill(), view.currencyAmountText, out coin);
        return Plaque(CanvasRect.At(Anchor.TopRight, -60, -48, 240, 80)).With(view).With(counter);
    }

    /// <summary>Puts the sign of a film at the left end of a button, and moves its caption out of the way.</summary>
    public static SceneObject WithFilmSign(this SceneObject button)
    {
        var caption = button.GetInChildren<Label>()!;
        var rect = caption.Owner.Require<CanvasRect>();
        (rect.AnchoredPosition, rect.SizeDelta) = (new Vector2(30, 0), new Vector2(-116, -8));
        return button.With(Picture(CanvasRect.At(Anchor.Left, 28, 0, 48, 48), Signs.Film, caption.color));
    }

    /// <summary>A burst of glints from the middle of its parent.</summary>
    public static SceneObject Glints(out CanvasParticles glints, int count = 18, float reach = 300) => new("Glints")
    {
        CanvasRect.Sized(0, 0),
        (glints = new CanvasParticles
        {
            sprite = Signs.Glint,
            color = Palette.PolishedBrass,
            burst = count,
            size = (18, 40),
            speed = (reach / 2, reach * 1.5f),
            drag = 3,
            spin = (-90, 90),
        }),
    };

    /// <summary>Buttons side by side along the foot of their parent; those that are hidden leave no gap.</summary>
    public static SceneObject Footer(float y, params SceneObject[] buttons) =>
        new("Footer") { CanvasRect.Band(Anchor.Bottom, y, ButtonHeight), StackLayout.Row(24), buttons };

    public static CanvasRect ButtonSized(float width = 380) => CanvasRect.Sized(width, ButtonHeight);

    /// <summary>Lifts what is in it to another place in the order of drawing.</summary>
    public static SceneObject Layer(string name, int order, params SceneObject[] parts) =>
        new(name) { new ScreenCanvas(order), parts };

    /// <summary>A view that takes the whole of its parent.</summary>
    public static SceneObject Page(View view, params SceneObject[] parts) => new(view.GetType().Name) { view, parts };

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
