/*
 * Edits text fields through keys, clicks and code, and checks the text, the caret and who hears of
 * the end. `Field` puts a field with room for six characters on a `CanvasWorld` screen. Typed
 * characters are handed over by `Type` for one step, while named keys go through `world.Tap`, as
 * the world keeps the two kinds of input apart. The caret shows up only indirectly, through where
 * the next character lands or as a drawn quad in the label's colour.
 */
using static Quorvane.Engine.Tests.Canvas.CanvasWorld;

namespace Quorvane.Engine.Tests.Canvas;

public sealed class TextFieldTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Strokes are separated by spaces, and the text starts as "abcd" with the caret behind the d.
    /// "Left Left Delete" moves the caret between b and c and removes the c. "efghijk" finds room
    /// for two more characters and gives "abcdef". "=a x" shortens the text from code, so the caret
    /// must come back from 4 to 1 for the x to follow the a.
    /// </summary>
    [Theory]
    [InlineData("x", "abcdx")]
    [InlineData("Home x", "xabcd")]
    [InlineData("Home Left x", "xabcd")]
    [InlineData("Home Right x", "axbcd")]
    [InlineData("Home End x", "abcdx")]
    [InlineData("Left Left Delete", "abd")]
    [InlineData("Delete", "abcd")]
    [InlineData("Home Backspace", "abcd")]
    [InlineData("efghijk", "abcdef")]
    [InlineData("=a x", "ax")]
    public void Keys_edit_around_a_caret_that_starts_at_the_end_and_stays_within_the_text(
        string strokes, string expected)
    {
        using var world = new CanvasWorld();
        var field = Field(world);
        field.Text = "abcd";
        field.BeginEdit();

        foreach (var stroke in strokes.Split(' '))
        {
            // The names are matched with their case, so "Home" is a key while a lower-case word is
            // typed as text.
            if (Enum.TryParse<Key>(stroke, out var key))
                world.Tap(key);
            else if (stroke.StartsWith('='))
                field.Text = stroke[1..];
            else
                Type(world, stroke);
        }

        Assert.Equal(expected, field.label.Text);
    }

    [Fact]
    public void Beginning_an_edit_ends_another_field_s_and_ending_an_idle_field_changes_nothing()
    {
        using var world = new CanvasWorld();
        var (first, second) = (Field(world, "first", 100), Field(world, "second", -100));
        first.EditEnded += heard.Add;
        second.EditEnded += heard.Add;

        first.BeginEdit();
        second.BeginEdit();
        // Beginning again on the field already being edited must not end its edit, or "second"
        // would be heard too.
        second.BeginEdit();
        // The first field lost its edit when the second began. Ending it again or hiding it must
        // neither report twice nor disturb the second.
        first.EndEdit();
        first.Owner.SetActive(false);

        Assert.Equal(["first"], heard);
        Assert.True(second.IsEditing);
    }

    /// <summary>
    /// Offsets are in pixels from the pen at the given gap. Just before the first letter still
    /// means gap 0, 4 pixels past gap 3 is nearer to it than to the next, and 30 past the end means
    /// the end.
    /// </summary>
    [Theory]
    [InlineData(0, -3, "xabcde")]
    [InlineData(3, 4, "abcxde")]
    [InlineData(5, 30, "abcdex")]
    public void A_click_puts_the_caret_in_the_nearest_gap(int gap, float offset, string expected)
    {
        using var world = new CanvasWorld();
        var field = Field(world, "abcde");
        // `PenAt` answers in the label's own space, but the pointer moves in the window, so the
        // point has to be transformed.
        var pen = Vector2.Transform(field.label.Layout.PenAt(gap), field.label.Transform.LocalToWindow);

        // Ten pixels up from the baseline puts the pointer on the letters themselves.
        world.PointAt(pen + new Vector2(offset, 10));
        world.Input.Press(Key.MouseLeft);
        world.Step();
        world.ReleasePointer();
        Type(world, "x");

        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void A_field_that_does_not_answer_is_not_edited_by_a_click()
    {
        using var world = new CanvasWorld();
        var field = Field(world, "abc");
        field.interactable = false;
        field.EditEnded += heard.Add;

        world.Click(field);
        Type(world, "x");

        Assert.Equal(("abc", false), (field.Text, field.IsEditing));
        Assert.Empty(heard);
    }

    [Fact]
    public void What_is_typed_into_a_field_does_not_reach_the_game()
    {
        using var world = new CanvasWorld();
        var field = Field(world);
        world.Spawn(new KeyWatcher(heard));

        field.BeginEdit();
        // The character and its key arrive in the same frame, as from a real keyboard. The field
        // takes both, so the watcher must see no press of J.
        world.Input.TypedText = "j";
        world.Tap(Key.J);
        field.EndEdit();
        world.Input.TypedText = "k";
        world.Tap(Key.K);

        Assert.Equal(["k"], heard);
        Assert.Equal("j", field.Text);
    }

    /// <summary>
    /// The caret shows at 0.2 seconds, is hidden at 0.7 and shows again at 1.2.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f, true)]
    [InlineData(true, 0.7f, false)]
    [InlineData(true, 1.2f, true)]
    [InlineData(false, 0.2f, false)]
    public void The_caret_blinks_at_the_pen_from_the_last_key_while_the_field_is_edited(
        bool editing, float sinceKey, bool shown)
    {
        using var world = new CanvasWorld();
        var field = Field(world, "abc");
        // This moves the world's clock on before the edit begins, so a blink timed from the start
        // of the world instead of from the edit would be out of step.
        world.Run(0.3f);
        field.BeginEdit();
        if (!editing)
            field.EndEdit();

        world.Run(sinceKey);

        // Letters are drawn as glyphs, not quads, so a quad in the label's colour can only be the
        // caret.
        var carets = world.World.Canvas.Draw().Quads.ToArray().Where(quad => quad.Color == field.label.color);
        Assert.Equal(shown ? 1 : 0, carets.Count());
        if (shown)
        {
            var (pen, em) = (field.label.Layout.PenAt(3), field.label.Layout.FontSize);
            var toWindow = field.label.Transform.LocalToWindow;
            // The caret is 2 units wide and reaches from a fifth of the font size below the
            // baseline to nine tenths above it.
            Near.Equal(Vector2.Transform(pen - new Vector2(0, em / 5), toWindow), carets.First().A.Position, 0.01f);
            Near.Equal(Vector2.Transform(pen + new Vector2(2, em * 0.9f), toWindow), carets.First().C.Position, 0.01f);
        }
    }

    /// <summary>
    /// The field is already full at six characters, and the second row types a control character.
    /// </summary>
    [Theory]
    [InlineData("x")]
    [InlineData("\u0007")]
    public void A_key_that_adds_nothing_to_a_full_field_does_not_restart_the_caret_s_blink(string typed)
    {
        using var world = new CanvasWorld();
        var field = Field(world, "abcdef");
        field.BeginEdit();
        world.Run(0.4f);

        Type(world, typed);
        // 0.4 and 0.3 seconds add up to 0.7, when the caret is hidden. Had the useless key
        // restarted the blink, only 0.3 would have passed and the caret would show.
        world.Run(0.3f);

        Assert.Equal("abcdef", field.Text);
        Assert.DoesNotContain(world.World.Canvas.Draw().Quads.ToArray(), quad => quad.Color == field.label.color);
    }

    private static TextField Field(CanvasWorld world, string text = "", float y = 0)
    {
        var field = new TextField { maxLength = 6 };
        world.Screen(PlainSkin.TextField("Field", CanvasRect.At(Anchor.Center, 0, y, 400, 60), field));
        field.Text = text;
        return field;
    }

    private static void Type(CanvasWorld world, string text)
    {
        world.Input.TypedText = text;
        world.Step();
    }

    private sealed class KeyWatcher(List<string> heard) : Component
    {
        protected override void OnFrame()
        {
            // The text is noted only in a frame where one of the two keys is seen as pressed, so
            // input kept by a field leaves no trace here.
            if (World.Input.WasPressed(Key.J) || World.Input.WasPressed(Key.K))
                heard.Add(World.Input.TypedText);
        }
    }
}
