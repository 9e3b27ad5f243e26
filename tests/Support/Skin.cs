namespace Quorvane.Testing;

/// <summary>
/// Builds plain controls for test screens. Each builder takes a rectangle and the component to be wired, so that
/// the caller keeps hold of it: <c>skin.Button("Play", CanvasRect.Sized(400, 90), play, "menu_play")</c>.
/// </summary>
public sealed record Skin
{
    private const float TrackHeight = 8;
    private const float KnobSize = 32;

    public Typeface Typeface { get; init; } = Typeface.SemiBold;

    public float FontSize { get; init; } = 36;

    public Color Ink { get; init; } = Color.Grey(0.9f);

    public Color Surface { get; init; } = Color.Grey(0.18f);

    public Color Accent { get; init; } = Color.Hex(0xC9A24B);

    /// <summary>The shape of buttons, boxes and fields.</summary>
    public Sprite Plate { get; init; } = Sprite.Rounded(6);

    /// <summary>A label of a term, which shrinks where a translation needs the room.</summary>
    public Label Caption(string term = "", float? fontSize = null, Vector2? alignment = null) => new()
    {
        Term = term,
        fontSize = fontSize ?? FontSize,
        typeface = Typeface,
        color = Ink,
        minFontSize = (fontSize ?? FontSize) / 2,
        alignment = alignment ?? Anchor.Center,
    };

    public SceneObject Button(string name, CanvasRect rect, Button button, string term = "") => new(name)
    {
        rect,
        new Image(Plate, Surface),
        button,
        new SceneObject("Caption") { CanvasRect.Fill(new Insets(16, 4)), Caption(term) },
    };

    public SceneObject Toggle(string name, CanvasRect rect, Toggle toggle) => new(name)
    {
        rect,
        new Image(Plate, Surface),
        toggle,
        (toggle.checkmark = new SceneObject("Mark") { CanvasRect.Fill(10), new Image(Plate, Accent) }),
    };

    public SceneObject Slider(string name, CanvasRect rect, Slider slider) => new(name)
    {
        rect,
        slider,
        new SceneObject("Track")
        {
            CanvasRect.Band(Anchor.Center, 0, TrackHeight, sideMargin: KnobSize / 2),
            new Image(Plate, Surface),
            new SceneObject("Fill") { (slider.fill = CanvasRect.Fill()), new Image(Plate, Accent) },
            new SceneObject("Knob")
            {
                (slider.handle = CanvasRect.Sized(KnobSize, KnobSize)),
                new Image(Sprite.Circle, Ink),
            },
        },
    };

    public SceneObject TextField(string name, CanvasRect rect, TextField field)
    {
        field.label = Caption(alignment: Anchor.Left);
        field.label.wraps = false;
        rect.clips = true;
        return new(name)
        {
            rect,
            new Image(Plate, Surface),
            field,
            new SceneObject("Text") { CanvasRect.Fill(new Insets(16, 4)), field.label },
        };
    }

    /// <summary>
    /// Scrolls along the layout's axis, from the top or the left; the items go into the view's content.
    /// </summary>
    public SceneObject List(
        string name, CanvasRect rect, ScrollView view, StackLayout layout, IEnumerable<SceneObject> items)
    {
        (view.horizontal, view.vertical, layout.fitsContent) = (!layout.vertical, layout.vertical, true);
        view.content = layout.vertical
            ? CanvasRect.Band(Anchor.Top, 0, 0)
            : new CanvasRect { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopLeft, Pivot = Anchor.Left };
        return new(name) { rect, view, new SceneObject("Content") { view.content, layout, items } };
    }
}
