/*
 * Starts the game in each language and gathers the terms in use from three places: the fields of
 * Terms, the power-ups and the labels in the scene. Each term needs a text that the regular
 * typeface can draw, and labels with a term must hold theirs.
 */
using Maze.Content.Progression;
using Maze.Content.Texts;
using Maze.Game.PowerUps;

namespace Maze.Tests.Screens;

public sealed class TextTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void Every_term_that_is_named_has_a_text_and_every_label_has_room_for_it(string language)
    {
        using var world = new MenuWorld(new() { SystemLanguage = language });
        world.ClickWhenReady(world.Menu.powerupsButton);
        world.Run(0.5f);
        var texts = world.World.Translations;
        var labels = world.World.Scene.FindAll<Label>(includeInactive: true).FindAll(label => label.Term != "");
        var powerUps = PowerUpSheet.Provider.Sample.GetAllInChildren<PowerUp>().ConvertAll(one => one.configuration);
        string[] terms =
        [
            .. typeof(Terms).GetFields().Select(term => (string)term.GetValue(null)!),
            .. powerUps.SelectMany(one => new[] { one.PowerUpName, one.Description }),
            .. labels.Select(label => label.Term),
        ];

        // Without this, a fall back to another language would let the checks below pass on the
        // wrong texts.
        Assert.Equal(language, texts.CurrentLanguage);
        Assert.All(terms, term => Assert.False(string.IsNullOrEmpty(texts.Find(term))));
        Assert.All(terms, term => Assert.DoesNotContain(texts.Find(term)!, c => c != '\n' && !Typeface.Regular.Has(c)));
        Assert.All(labels.Where(label => label.Owner.Get<FitToText>() is null), label =>
        {
            // Less than one unit of overflow is tolerated. Text may shrink to fit, but only to
            // three quarters: a label of size 40 may go down to 30.
            var spare = label.Area.Size - label.Layout.Extent;
            Assert.True(MathF.Min(spare.X, spare.Y) > -1, $"{label.Term} overflows");
            Assert.True(label.Layout.FontSize >= 0.75f * label.fontSize, $"{label.Term} is squeezed");
        });
    }
}
