namespace Quorvane.Engine.Canvas;

/// <summary>A text in its rectangle: either a fixed one, or a term shown in the current language.</summary>
public sealed class Label : Graphic
{
    public Typeface typeface = Typeface.Regular;

    /// <summary>The size it is shown at, unless it has to shrink.</summary>
    public float fontSize;

    /// <summary>Above 0, a text that overflows the rectangle shrinks, down to this size.</summary>
    public float minFontSize;

    public Vector2 alignment = Anchor.Center;
    public bool wraps = true;
    public bool uppercase;

    /// <summary>Added between letters, in ems.</summary>
    public float letterSpacing;

    /// <summary>A factor on the typeface's line height.</summary>
    public float lineSpacing = 1;

    public Color shadowColor = Color.Clear;
    public Vector2 shadowOffset = new(2, -2);

    private readonly TextLayout layout = new();
    private string text;

    public Label(string text = "", float fontSize = 36) =>
        (this.text, this.fontSize, blocksPointer) = (text, fontSize, false);

    /// <summary>What it shows. Setting it drops the <see cref="Term"/>.</summary>
    public string Text
    {
        get => Term.Length > 0 && Owner.IsSpawned ? World.Translations.Find(Term) ?? Term : text;
        set => (text, Term) = (value, "");
    }

    /// <summary>While not empty, the label shows this term's translation, or else the term itself.</summary>
    [Term] public string Term { get; set; } = "";

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout => layout.Arrange(Text, Style, Area);

    internal TextStyle Style => new(typeface, fontSize)
    {
        Alignment = alignment,
        Wraps = wraps,
        MinSize = minFontSize,
        LetterSpacing = letterSpacing,
        LineSpacing = lineSpacing,
        Uppercase = uppercase,
    };

    internal override void Draw(in Painter painter)
    {
        var (set, area) = (Layout, Area);
        if (!painter.Shows(Rect.Around(area.Center, area.Size + 2 * set.Extent)))
            return;

        var shadow = shadowColor with { A = shadowColor.A * color.A };
        painter.Moved(Matrix3x2.CreateTranslation(shadowOffset)).Write(set, typeface, shadow);
        painter.Write(set, typeface, color);
    }
}
