namespace Quorvane.Engine.Tests.Canvas;

public sealed class TextTests
{
    private static readonly TextStyle Wrapping = new(Typeface.Regular, 40) { Wraps = true };

    [Fact]
    public void Every_typeface_has_real_measures_and_the_spanish_letters()
    {
        Typeface[] all = [Typeface.Regular, Typeface.SemiBold, Typeface.Bold, Typeface.CondensedBold];
        Assert.All(all, face =>
        {
            Assert.InRange(face.LineHeight, 1.3f, 1.4f);
            Assert.True(face.Advance('W') > 2 * face.Advance('i'));
            Assert.All("áéíóúüñÑ¿¡", letter => Assert.InRange(face.Advance(letter), 0.1f, 1));
        });
    }

    [Fact]
    public void Every_typeface_maps_its_whole_table_of_characters_to_their_widths()
    {
        Typeface[] all = [Typeface.Regular, Typeface.SemiBold, Typeface.Bold, Typeface.CondensedBold];
        var printable = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code);
        var controls = Enumerable.Range(0, ' ').Select(code => (char)code).Where(c => !char.IsWhiteSpace(c));
        (char Letter, char Base)[] marked =
            [('á', 'a'), ('Ñ', 'N'), ('ü', 'u'), ('Ș', 'S'), ('ș', 's'), ('Ț', 'T'), ('ț', 't')];
        Assert.All(all, face =>
        {
            Assert.All(printable.Concat("≤≥\uFFFD"), c => Assert.True(face.Has(c), $"{face} lacks {c}"));
            Assert.All(controls, c => Assert.False(face.Has(c), $"{face} has {(int)c}"));
            Assert.All(marked, pair => Near.Equal(face.Advance(pair.Base), face.Advance(pair.Letter), 0.002f));
        });
    }

    [Theory]
    [InlineData("one two three four", 200, "one two|three four")]
    [InlineData("one\n\ntwo", 200, "one||two")]
    [InlineData("mmmmmmm", 160, "mmmm|mmm")]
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
        Assert.InRange(line.Width, 197, 200.01f);
        Near.Equal(200, line.Origin.X + line.Width);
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
        translations.CurrentLanguage = "Klingon";
        translations.CurrentLanguage = null;
        Assert.Equal("Jugar", label.Text);

        label.Text = "7";
        translations.CurrentLanguage = "English";
        Assert.Equal("7", label.Text);
    }
}
