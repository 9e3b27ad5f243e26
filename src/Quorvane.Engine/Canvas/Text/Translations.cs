namespace Quorvane.Engine.Canvas;

/// <summary>The game's texts by language and term, and the language they are shown in.</summary>
public sealed class Translations
{
    private readonly OrderedDictionary<string, Dictionary<string, string>> tables = [];
    private string chosen;

    internal Translations(string systemLanguage) => chosen = systemLanguage;

    /// <summary>
    /// At first the user's language if there is a table for it, else the first one. Setting a language that has no
    /// table changes nothing.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string CurrentLanguage
    {
        get => tables.Count == 0 || tables.ContainsKey(chosen) ? chosen : tables.GetAt(0).Key;
        set => chosen = value is not null && tables.ContainsKey(value) ? value : chosen;
    }

    /// <summary>Adds texts to a language; a term that it has already is replaced.</summary>
    public void Add(string language, params IEnumerable<(string Term, string Text)> texts)
    {
        tables.TryAdd(language, []);
        foreach (var (term, text) in texts)
            tables[language][term] = text;
    }

    /// <summary>The term's text in the current language, if it has one.</summary>
    public string? Find(string term) =>
        tables.TryGetValue(CurrentLanguage, out var table) ? table.GetValueOrDefault(term) : null;
}
