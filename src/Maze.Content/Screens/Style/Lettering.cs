namespace Maze.Content.Screens;

/// <summary>The order of type sizes, largest first. Each label shrinks where a translation needs the room.</summary>
public static class Lettering
{
    /// <summary>The name of a screen.</summary>
    public static Label Title(string term = "") => Capitals(term, 60, 0.14f, Palette.PolishedBrass);

    /// <summary>The name of a thing on it, and the words on a button.</summary>
    public static Label Heading(string term = "") => Capitals(term, 36, 0.12f, Palette.Paper);

    public static Label Body(string term = "") => Plain(term, 32, Palette.Paper);

    /// <summary>What stands over a figure or a group of controls.</summary>
    public static Label Caption(string term = "") => Capitals(term, 26, 0.18f, Palette.Brass);

    public static Label Note(string term = "") => Plain(term, 28, Palette.FadedPaper);

    /// <summary>A number, which code writes.</summary>
    public static Label Figure(float size) => Capitals("", size, 0.02f, Palette.PolishedBrass);

    /// <summary>For words that are the same in every language.</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.alignment = alignment;
        return label;
    }

    public static Label Coloured(this Label label, Color color)
    {
        label.color = color;
        return label;
    }

    public static Label Sized(this Label label, float size)
    {
        (label.fontSize, label.minFontSize) = (size, size * 0.6f);
        return label;
    }

    /// <summary>For text that stands on the 3D picture, with no panel behind it.</summary>
    public static Label Shadowed(this Label label)
    {
        label.shadowColor = Color.Black.Faded(0.85f);
        return label;
    }

    private static Label Capitals(string term, float size, float spacing, Color color) => new Label
    {
        Term = term,
        typeface = Typeface.CondensedBold,
        color = color,
        uppercase = true,
        wraps = false,
        letterSpacing = spacing,
    }.Sized(size);

    private static Label Plain(string term, float size, Color color) =>
        new Label { Term = term, color = color }.Sized(size);
}
