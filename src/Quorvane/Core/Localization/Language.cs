namespace Quorvane.Game.Localization;

/// <summary>The number under which the settings keep a language, and its name in the translation tables.</summary>
public readonly record struct Language(int languageID, string languageName);
