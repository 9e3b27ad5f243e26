/*
 * Looks up terms in the world's translations and maps the settings' language numbers to names and
 * back through the languages list. Terms without a text are collected in textsMissing.
 */
namespace Quorvane.Game.Localization;

public sealed class LocalizationService : Component, ILocalizationService
{
    public List<Language> languages = [];

    private readonly List<string> textsMissing = [];

    /// <summary>The terms that were asked for in vain, each once.</summary>
    public IReadOnlyList<string> TextsMissing => textsMissing;

    public string CurrentLanguage => World.Translations.CurrentLanguage;

    public string GetLocalizedText(string? key)
    {
        // An empty key gives empty text and isn't recorded as missing.
        if (string.IsNullOrEmpty(key))
            return "";

        // An empty translation counts as none: for "Door" the result is then "Door - NT -".
        if (World.Translations.Find(key) is { Length: > 0 } text)
            return text;

        if (!textsMissing.Contains(key))
            textsMissing.Add(key);

        return key + " - NT -";
    }

    public bool ExistsTranslation(string key) => !string.IsNullOrEmpty(World.Translations.Find(key));

    public void SetLanguage(int languageID) =>
        World.Translations.CurrentLanguage = languages.Find(language => language.languageID == languageID).languageName;

    /// <summary>
    /// Language is a struct, so a failed Find yields its default, whose languageID is 0.
    /// </summary>
    public int GetLanguageID(string v) => languages.Find(language => language.languageName == v).languageID;
}
