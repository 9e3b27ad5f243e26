using Maze.Content.Sounds;

namespace Maze.Content.Screens;

/// <summary>Builds the pieces that every screen shares. Each takes its rectangle first.</summary>
public static class Look
{
    public const float ButtonHeight = 84;

    public static SceneObject Text(CanvasRect rect, Label label) => new("Text") { rect, label };

    public static SceneObject Picture(CanvasRect rect, Sprite? sprite, Color? color = null) =>
        Picture(rect, Decoration(sprite, color));

    public static SceneObject Picture(CanvasRect rect, Image image) =>
        new(image.sprite?.Texture.Name ?? "Picture") { rect, image };

    /// <summary>An image that lets the pointer through.</summary>
    public static Image Decoration(Sprite? sprite, Color? color = null) => new(sprite, color) { blocksPointer = false };

    /// <summary>Dims what lies behind a screen, and keeps the pointer from it.</summary>
    public static SceneObject Backdrop(float opacity) => new("Backdrop") { new Image(Palette.Night.Faded(opacity)) };

    /// <summary>Dark wood in a brass frame.</summary>
    public static SceneObject Panel(CanvasRect rect) => new("Panel")
    {
        rect,
        new Image(Ornaments.Wood),
        Picture(CanvasRect.Fill(8), Ornaments.Frame, Palette.Brass),
    };

    /// <summary>A panel with its name at the top, which takes the first 150 units.</summary>
    public static SceneObject Panel(CanvasRect rect, Label title) => Panel(rect).With(
        Text(CanvasRect.Band(Anchor.Top, -38, 84, sideMargin: 110), title),
        Rule(CanvasRect.Band(Anchor.Top, -124, 16, sideMargin: 90)));

    /// <summary>A dark slab with a thin rim, for a figure or a few words.</summary>
    public static SceneObject Plaque(CanvasRect rect, float opacity = 0.6f) => new("Plaque")
    {
        rect,
        Decoration(Ornaments.Plate, Palette.Night.Faded(opacity)),
        Decoration(Ornaments.PlateRim, Palette.TarnishedBrass),
    };

    /// <summary>A slip of paper, to be written on in <see cref="Palette.Ink"/>.</summary>
    public static SceneObject Slip(CanvasRect rect) => new("Slip")
    {
        rect,
        Picture(CanvasRect.Fill(new Insets(-22, -16, -26, -32)), Ornaments.Shadow, Color.Black.Faded(0.7f)),
        Picture(CanvasRect.Fill(), Ornaments.Paper, Color.Grey(0.86f)),
        Picture(CanvasRect.Fill(8), Ornaments.PlateRim, Palette.Ink.Faded(0.4f)),
    };

    /// <summary>A brass line with a lozenge in its middle.</summary>
    public static SceneObject Rule(CanvasRect rect) => new("Rule")
    {
        rect,
        Picture(CanvasRect.Band(Anchor.Center, 0, 2), Ornaments.Streak, Palette.Brass),
        Picture(CanvasRect.Sized(16, 16), Ornaments.Lozenge, Palette.Brass),
    };

    /// <summary>A dark button that lights up under the pointer.</summary>
    public static SceneObject Button(CanvasRect rect, Button button, Label caption) =>
        Blank(rect, button).With(Text(CanvasRect.Fill(new Insets(28, 4)), caption));

    public static SceneObject Button(CanvasRect rect, Button button, string term) =>
        Button(rect, button, Lettering.Heading(term));

    /// <summary>The one button of a screen that the player most likely wants: solid brass.</summary>
    public static SceneObject MainButton(CanvasRect rect, Button button, Label caption) =>
        Key(rect, button.Clicking(), Palette.Brass, Palette.PolishedBrass, Palette.PolishedBrass)
            .With(Text(CanvasRect.Fill(new Insets(28, 4)), caption.Coloured(Palette.Ink)));

    public static SceneObject MainButton(CanvasRect rect, Button button, string term) =>
        MainButton(rect, button, Lettering.Heading(term));

    /// <summary>A dark button with nothing on it yet.</summary>
    public static SceneObject Blank(CanvasRect rect, Button button) => Key(rect, button.Clicking());

    /// <summary>The dark face of any control that is pressed.</summary>
    public static SceneObject Key(CanvasRect rect, Control control) =>
        Key(rect, control, Color.Hex(0x1B110C), Color.Hex(0x611712), Palette.TarnishedBrass);

    /// <summary>Gives a button its sound as the authored listener, which outlasts the clearing of the others.</summary>
    public static Button Clicking(this Button button)
    {
        button.onClick += () => button.World.Mixer.Play(SoundNames.Click);
        return button;
    }

    private static SceneObject Key(CanvasRect rect, Control control, Color face, Color litFace, Color rim)
    {
        control.look = ControlLook.Default with { Hovered = Color.White, Pressed = Color.Hex(0xCCB08C) };
        return new SceneObject("Button")
        {
            rect,
            new Image(Ornaments.Plate, face),
            Decoration(Ornaments.PlateRim, rim),
            control,
            new SceneObject("Lit")
            {
                (control.highlight = new CanvasGroup { alpha = 0 }),
                Decoration(Ornaments.Plate, litFace),
                Decoration(Ornaments.PlateRim, Palette.PolishedBrass),
            },
            Picture(CanvasRect.Fill(3), Ornaments.Sheen),
        };
    }
}
