namespace Quorvane.Game.Localization;

public interface ILocalizationService
{
    string CurrentLanguage { get; }

    /// <summary>
    /// The text of a term in the current language; without one, the term and " - NT -", so that it shows.
    /// </summary>
    string GetLocalizedText(string? key);

    bool ExistsTranslation(string key);

    void SetLanguage(int languageID);

    /// <summary>The number that the settings keep for a language name; 0 for an unknown one.</summary>
    int GetLanguageID(string v);
}
