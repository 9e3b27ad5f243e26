/*
 * Looks texts up in two small tables, where Spanish lacks a key that English has, so the fallback
 * text and the record of missing keys can be checked.
 */
using Quorvane.Game.Localization;

namespace Quorvane.Tests.Core.Localization;

public class LocalizationTests
{
    [Fact]
    public void A_missing_translation_shows_and_an_unknown_language_number_changes_nothing()
    {
        using var world = new FrameworkWorld();
        world.World.Translations.Add("English", ("play", "Play"), ("quit", "Quit"));
        world.World.Translations.Add("Spanish", ("play", "Jugar"));
        var texts = world.Get<ILocalizationService>();

        texts.SetLanguage(texts.GetLanguageID("Spanish"));
        // Neither language has this number, so Spanish must stay in force.
        texts.SetLanguage(99);

        Assert.Equal(
            ["Jugar", "quit - NT -", "quit - NT -", ""],
            new[] { "play", "quit", "quit", null }.Select(texts.GetLocalizedText));
        // Asked for twice, the key is listed once, and the null key is not listed.
        Assert.Equal(["quit"], ((LocalizationService)texts).TextsMissing);
        Assert.Equal((true, false), (texts.ExistsTranslation("play"), texts.ExistsTranslation("quit")));
    }
}
