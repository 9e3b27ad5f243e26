/*
 * Checks how text is measured, broken into lines, shrunk, aligned and drawn, and how labels follow
 * the chosen language. Most tests need no world: they pass a text, a `TextStyle` and a box to
 * `TextLayout.Arrange`, which returns the layout with its lines, glyphs and extent. Typeface
 * measures are fractions of the font size, so at size 40 they are multiplied by 40, and y grows
 * upwards. The tests of labels and translations run in a world, where the drawn list or the
 * label's text shows the result.
 */
using static Quorvane.Engine.Tests.Canvas.CanvasWorld;

namespace Quorvane.Engine.Tests.Canvas;

public sealed class TextTests
{
    /// <summary>
    /// The smallest size is not set here, and a text in this style splits a long word at size 40;
    /// tests that want shrinking add `MinSize`.
    /// </summary>
    private static readonly TextStyle Wrapping = new(Typeface.Regular, 40) { Wraps = true };

    [Fact]
    public void Every_typeface_has_real_measures_and_the_spanish_letters()
    {
        Typeface[] all = [Typeface.Regular, Typeface.SemiBold, Typeface.Bold, Typeface.CondensedBold];
        Assert.All(all, face =>
        {
            Assert.InRange(face.LineHeight, 1.3f, 1.4f);
            // A table that gave each character the same width, or mixed the widths up, would fail
            // here.
            Assert.True(face.Advance('W') > 2 * face.Advance('i'));
            Assert.All("áéíóúüñÑ¿¡", letter => Assert.InRange(face.Advance(letter), 0.1f, 1));
        });
    }

    [Fact]
    public void Every_typeface_maps_its_whole_table_of_characters_to_their_widths()
    {
        Typeface[] all = [Typeface.Regular, Typeface.SemiBold, Typeface.Bold, Typeface.CondensedBold];
        var printable = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code);
        // Tabs and line breaks are left out because they count as white space, which the layout
        // treats as blanks, not as missing characters.
        var controls = Enumerable.Range(0, ' ').Select(code => (char)code).Where(c => !char.IsWhiteSpace(c));
        (char Letter, char Base)[] marked =
            [('á', 'a'), ('Ñ', 'N'), ('ü', 'u'), ('Ș', 'S'), ('ș', 's'), ('Ț', 'T'), ('ț', 't')];
        Assert.All(all, face =>
        {
            Assert.All(printable.Concat("≤≥\uFFFD"), c => Assert.True(face.Has(c), $"{face} lacks {c}"));
            Assert.All(controls, c => Assert.False(face.Has(c), $"{face} has {(int)c}"));
            // An accent adds no width, so a marked letter must be as wide as its base letter. A
            // character table read one entry off would break these pairs.
            Assert.All(marked, pair => Near.Equal(face.Advance(pair.Base), face.Advance(pair.Letter), 0.002f));
        });
    }

    // Read afresh: a typeface reads its file once for the whole run.
    [Theory]
    [InlineData("OpenSans-Regular")]
    [InlineData("OpenSans-SemiBold")]
    [InlineData("OpenSans-Bold")]
    [InlineData("OpenSans_Condensed-Bold")]
    public void A_font_file_gives_the_line_s_extent_either_side_of_the_baseline_and_each_character_s_width(
        string name)
    {
        var file = FontFile.Embedded($"{name}.ttf");

        // Both measures are positive distances from the baseline, in parts of the font size.
        Assert.InRange(file.Ascent, 1, 1.1f);
        Assert.InRange(file.Descent, 0.25f, 0.35f);
        Assert.InRange(file.Advances['i'], 0.15f, 0.4f);
        Assert.InRange(file.Advances['W'], 0.7f, 1.1f);
        Near.Equal(file.Advances['n'], file.Advances['ñ'], 0.002f);
        // TrueType character tables commonly close with an end marker at U+FFFF, which must not be
        // taken for a character.
        Assert.False(file.Advances.ContainsKey('\uFFFF'));
    }

    /// <summary>
    /// The space at a break belongs to neither line, and an empty line between two breaks is kept.
    /// In " mmmm" the word fits only without its leading space, so the first line stays empty and
    /// the word whole. A width of 1 still puts one character on each line, so the layout always
    /// gets on.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 200, "one two|three four")]
    [InlineData("one\n\ntwo", 200, "one||two")]
    [InlineData("mmmmmmm", 160, "mmmm|mmm")]
    [InlineData(" mmmm", 150, "|mmmm")]
    [InlineData("ab", 1, "a|b")]
    [InlineData("", 100, "")]
    public void Lines_break_at_spaces_and_inside_a_word_only_if_they_must(string text, float width, string expected)
    {
        var layout = new TextLayout().Arrange(text, Wrapping, new Rect(0, 0, width, 500));

        Assert.Equal(expected, string.Join('|', layout.Lines.ToArray().Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void A_text_shrinks_just_enough_rather_than_split_a_word_and_is_aligned()
    {
        var style = Wrapping with { MinSize = 10, Alignment = Anchor.Right };

        var layout = new TextLayout().Arrange("Configuración", style, new Rect(0, 0, 200, 500));

        var line = Assert.Single(layout.Lines.ToArray());
        // The lower limit matters as much as the upper one: a size that fits but is smaller than
        // needed leaves the line short of 197.
        Assert.InRange(line.Width, 197, 200.01f);
        // Aligned right, the line has to end at the box's right edge, 200.
        Near.Equal(200, line.Origin.X + line.Width);
    }

    /// <summary>
    /// At size 40 a line is between 52 and 56 high, so a box of 60 holds one line but not two, and
    /// "one two three" must shrink to fit. A break at a space, as in " mmmm", splits no word and is
    /// no reason to shrink.
    /// </summary>
    [Theory]
    [InlineData("mmmmmm", 100, 500, true)]
    [InlineData("one two three", 120, 60, true)]
    [InlineData(" mmmm", 150, 500, false)]
    [InlineData("one two", 200, 500, false)]
    public void A_text_shrinks_when_a_word_would_split_or_it_overflows_and_not_for_a_break_at_a_space(
        string text, float width, float height, bool shrinks)
    {
        var layout = new TextLayout().Arrange(text, Wrapping with { MinSize = 10 }, new Rect(0, 0, width, height));

        Assert.Equal(shrinks, layout.FontSize < 40);
        Assert.False(layout.Overflows);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(-1, 0, true)]
    [InlineData(0, -1, true)]
    public void A_box_sized_to_its_text_holds_it_on_one_line_and_a_smaller_one_overflows(
        float wider, float taller, bool overflows)
    {
        var spaced = new TextStyle(Typeface.Regular, 40) { LetterSpacing = 0.1f };
        var extent = new TextLayout().Arrange("Spaced out", spaced, new Rect(0, 0, 1000, 1000)).Extent;

        var box = new Rect(0, 0, extent.X + wider, extent.Y + taller);
        // At the exact width wrapping is on, so a rounding error that found the text too wide
        // would break the line and be caught. In the narrower box it is off, as the text should
        // overflow there and not wrap.
        var layout = new TextLayout().Arrange("Spaced out", spaced with { Wraps = wider == 0 }, box);

        Assert.Single(layout.Lines.ToArray());
        Assert.Equal(overflows, layout.Overflows);
    }

    [Fact]
    public void Letter_spacing_widens_each_gap_between_letters_but_not_the_ends_of_a_line()
    {
        var plain = new TextStyle(Typeface.Regular, 40) { Alignment = Anchor.TopLeft };
        var box = new Rect(0, 0, 1000, 500);
        var tight = new TextLayout().Arrange("ab\n\nabc", plain, box).Lines.ToArray();

        var spaced = new TextLayout().Arrange("ab\n\nabc", plain with { LetterSpacing = 0.25f }, box);

        // A spacing of 0.25 at size 40 adds 10 for each gap: one gap in "ab", none in the empty
        // line, two in "abc". Spacing after the last letter would give 20 and 30.
        Assert.Equal(
            [tight[0].Width + 10, 0, tight[2].Width + 20], spaced.Lines.ToArray().Select(line => line.Width));
        Near.Equal(tight[2].Width + 20, spaced.Extent.X);
        var glyphs = spaced.Glyphs.ToArray();
        // The next letter starts after the advance of the a, scaled to size 40, plus one gap of
        // 10.
        Near.Equal(Typeface.Regular.Advance('a') * 40 + 10, glyphs[1].Origin.X - glyphs[0].Origin.X);
    }

    /// <summary>
    /// The fractions place the text in the space left over: x from left to right and y from bottom
    /// to top, so (0, 1) is the top left corner.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void Lines_step_down_by_the_spaced_line_height_and_the_block_sits_where_it_is_aligned(float x, float y)
    {
        var face = Typeface.Regular;
        var style = new TextStyle(face, 40) { Alignment = new Vector2(x, y), LineSpacing = 1.5f };
        var box = new Rect(100, 200, 300, 400);

        var layout = new TextLayout().Arrange("first\nsecond line", style, box);

        var lines = layout.Lines.ToArray();
        // Baselines are one line height apart, stretched by the spacing of 1.5.
        Near.Equal(face.LineHeight * 1.5f * 40, lines[0].Origin.Y - lines[1].Origin.Y);
        // The block reaches from the ascent of the first line to the descent of the last. The
        // spacing widens only the step between lines and adds nothing above or below.
        var (top, bottom) = (lines[0].Origin.Y + face.Ascent * 40, lines[1].Origin.Y - face.Descent * 40);
        Near.Equal(layout.Extent.Y, top - bottom);
        // The box starts at 200 and is 400 high, so the block's lower edge lies at 200 plus its
        // share of the free height. The next check does the same for the width, with each line
        // placed by its own length.
        Near.Equal(200 + (400 - layout.Extent.Y) * y, bottom);
        Assert.All(lines, line => Near.Equal(100 + (300 - line.Width) * x, line.Origin.X));
    }

    [Fact]
    public void The_pen_stands_before_each_character_on_its_own_line_and_after_the_last()
    {
        const string text = "one two three four";
        var layout = new TextLayout().Arrange(text, Wrapping, new Rect(0, 0, 200, 500));
        var glyphs = layout.Glyphs.ToArray();
        // Spaces have no glyph, so the n-th letter that is not a space belongs to the n-th glyph.
        var letters = Enumerable.Range(0, text.Length).Where(i => text[i] != ' ').ToArray();

        Assert.Equal(letters.Select(i => glyphs[Array.IndexOf(letters, i)].Origin), letters.Select(layout.PenAt));
        var last = layout.Lines[^1];
        var end = last.Origin + new Vector2(last.Width, 0);
        Near.Equal(end, layout.PenAt(text.Length));
        // An index past the end of the text is held to the end, not refused.
        Near.Equal(end, layout.PenAt(text.Length + 5));
    }

    /// <summary>
    /// The tab leaves a gap without a glyph, so only three characters remain of "Ab\tc". The
    /// typeface lacks 中 and shows a question mark for it, while ñ and € are kept.
    /// </summary>
    [Theory]
    [InlineData("Ab\tc", true, "ABC")]
    [InlineData("ñ中€", false, "ñ?€")]
    public void Blanks_show_as_spaces_and_a_missing_character_as_a_question_mark(
        string text, bool uppercase, string expected)
    {
        var style = new TextStyle(Typeface.Regular, 40) { Uppercase = uppercase };

        var layout = new TextLayout().Arrange(text, style, new Rect(0, 0, 1000, 500));

        Assert.Equal(expected, string.Concat(layout.Glyphs.ToArray().Select(glyph => glyph.Character)));
    }

    [Theory]
    [InlineData("text")]
    [InlineData("style")]
    [InlineData("box")]
    public void A_reused_layout_sets_a_change_as_a_new_one_would(string change)
    {
        var (text, style, box) = ("one two three four", Wrapping, new Rect(0, 0, 200, 500));
        // The first arrangement fills the layout, and just one of the three inputs changes
        // afterwards. A layout that keeps its results while it believes nothing has changed must
        // notice each of them.
        var reused = new TextLayout().Arrange(text, style, box);

        if (change == "text")
            text = "one two three";
        else if (change == "style")
            style = style with { Size = 30 };
        else
            box = new Rect(10, 20, 400, 300);

        reused.Arrange(text, style, box);

        var fresh = new TextLayout().Arrange(text, style, box);
        Assert.Equal(fresh.Lines.ToArray(), reused.Lines.ToArray());
        Assert.Equal(fresh.Glyphs.ToArray(), reused.Glyphs.ToArray());
    }

    [Fact]
    public void A_label_casts_its_shadow_down_and_right_behind_its_text_with_the_text_s_alpha()
    {
        using var world = new CanvasWorld();
        var label = new Label("Hi") { shadowColor = new Color(0, 0, 0, 0.8f), color = new Color(1, 1, 1, 0.5f) };
        world.Screen(new SceneObject("Title") { CanvasRect.Sized(300, 100), label });

        var list = world.World.Canvas.Draw();

        var runs = list.Batches.ToArray().Select(batch => batch.Run).ToArray();
        // The shadow's run comes first, so the text is drawn over it. Its alpha is 0.8 * 0.5 =
        // 0.4, which lets the shadow fade along with the text.
        Assert.Equal([new Color(0, 0, 0, 0.4f), new Color(1, 1, 1, 0.5f)], runs.Select(run => run!.Value.Color));
        // Each run has two glyphs, so 0 and 2 are the same H, once in the shadow and once in the
        // text.
        var (shadow, text) = (list.Glyphs[0], list.Glyphs[2]);
        Assert.Equal("HiHi", string.Concat(list.Glyphs.ToArray().Select(glyph => glyph.Character)));
        Near.Equal(text.Origin + new Vector2(2, -2), shadow.Origin);
    }

    [Fact]
    public void A_label_lets_the_pointer_through_to_what_lies_behind()
    {
        using var world = new CanvasWorld();
        var clicks = 0;
        var button = new Button { onClick = () => clicks++ };
        world.Screen(
            PlainSkin.Button("Go", CanvasRect.Sized(200, 80), button),
            new SceneObject("Over") { CanvasRect.Sized(400, 200), new Label("Go on") });

        world.Click(button);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_language_is_the_user_s_if_it_has_texts_and_else_the_first_one_added()
    {
        // The user's language has no texts at first, so English is used because it was added
        // before Spanish.
        using var world = new TestWorld(new WorldOptions { SystemLanguage = "French" });
        var translations = world.World.Translations;
        translations.Add("English", ("play", "Play"));
        translations.Add("Spanish", ("play", "Jugar"));
        Assert.Equal(("English", "Play"), (translations.CurrentLanguage, translations.Find("play")));

        // As soon as texts for the user's language exist, the choice moves to it without being
        // asked.
        translations.Add("French", ("play", "Jouer"));

        Assert.Equal(("French", "Jouer"), (translations.CurrentLanguage, translations.Find("play")));
    }

    [Fact]
    public void A_term_follows_the_language_until_a_text_is_set()
    {
        using var world = new CanvasWorld();
        var translations = world.World.Translations;
        translations.Add("English", ("play", "Play"));
        translations.Add("Spanish", ("play", "Jugar"));
        world.Screen(new SceneObject("Title") { new Label { Term = "play" }.As(out var label) });
        Assert.Equal("Play", label.Text);

        translations.CurrentLanguage = "Spanish";
        // A language without texts and null are both ignored, so Spanish stays in force.
        translations.CurrentLanguage = "Klingon";
        translations.CurrentLanguage = null;
        Assert.Equal("Jugar", label.Text);

        // Setting a text cuts the label's tie to its term, so the change of language on the next
        // line must not overwrite the 7.
        label.Text = "7";
        translations.CurrentLanguage = "English";
        Assert.Equal("7", label.Text);
    }
}
