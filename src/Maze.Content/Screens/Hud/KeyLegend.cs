/*
 * Builds the row of key pictures and captions. Line lays out one Entry for each action, and Primer
 * sets that same row on a plaque whose PrimerView decides when it shows.
 */
using Maze.Content.Texts;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The keys of the game, in one line.</summary>
internal static class KeyLegend
{
    private const float CapSize = 44;

    /// <summary>For a new player's first moments on a floor.</summary>
    public static SceneObject Primer() => Plaque(CanvasRect.At(Anchor.Bottom, 0, 40, 1060, 84), opacity: 0.7f)
        .With(new PrimerView { showTimeSeconds = 0.6f, hideTimeSeconds = 0.3f })
        .With(Line(CanvasRect.Fill()));

    public static SceneObject Line(CanvasRect rect) => new("Keys")
    {
        rect,
        StackLayout.Row(44),
        Entry(Terms.Walk, Cap("W"), Cap("A"), Cap("S"), Cap("D")),
        Entry(Terms.LookAround, Picture(CanvasRect.Sized(CapSize, CapSize), Signs.Mouse, Palette.Paper)),
        Entry(Terms.Crouch, Cap("C")),
        Entry(Terms.Pause, Cap("Esc", 68)),
    };

    /// <summary>
    /// Widths start at 0 and grow from the content, so a longer translation pushes the later
    /// entries along instead of overlapping them. The gap of 2 lies between two spacings of 6,
    /// which puts the caption 14 from the last key.
    /// </summary>
    private static SceneObject Entry(string term, params SceneObject[] keys)
    {
        var caption = Lettering.Caption(term);
        caption.minFontSize = 0;
        return new SceneObject(term)
        {
            CanvasRect.Sized(0, CapSize),
            new StackLayout { spacing = 6, fitsContent = true },
            keys,
            new SceneObject("Gap") { CanvasRect.Sized(2, 0) },
            Text(CanvasRect.Sized(0, 0), caption).With(new FitToText()),
        };
    }

    /// <summary>
    /// Without a width the cap is square; a longer name such as Esc has to pass its own.
    /// </summary>
    private static SceneObject Cap(string key, float width = CapSize) =>
        Picture(CanvasRect.Sized(width, CapSize), Sprite.Rounded(6), Palette.Paper.Faded(0.9f))
            .With(new Label(key, 24) { typeface = Typeface.Bold, color = Palette.Ink });
}
