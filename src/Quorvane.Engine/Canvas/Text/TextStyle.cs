namespace Quorvane.Engine.Canvas;

/// <summary>How a text is set in its box.</summary>
/// <param name="Typeface">The cut it is set in.</param>
/// <param name="Size">The height of an em, in the box's units.</param>
public readonly record struct TextStyle(Typeface Typeface, float Size)
{
    /// <summary>Where in the box the text sits; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; }

    /// <summary>Above 0, a text that overflows its box shrinks, down to this size.</summary>
    public float MinSize { get; init; }

    /// <summary>Added between letters, in ems.</summary>
    public float LetterSpacing { get; init; }

    /// <summary>A factor on the typeface's line height.</summary>
    public float LineSpacing { get; init; } = 1;

    public bool Uppercase { get; init; }
}
