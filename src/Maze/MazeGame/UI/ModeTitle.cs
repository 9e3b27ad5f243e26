/*
 * Appends the localized training term in brackets to a title when the difficulty is Ghost; any
 * other mode adds just a trailing space.
 */
using Quorvane.Data;
using Quorvane.Game.Localization;

namespace Maze.UI;

public static class ModeTitle
{
    public const string TrainingTerm = "main_ui_text_practice_record";

    /// <summary>A screen's title, which in training also says so.</summary>
    public static string WithMode(this ILocalizationService texts, string title, ISettings settings) =>
        settings.DifficultyMode == DifficultyMode.Ghost
            ? $"{title} ({texts.GetLocalizedText(TrainingTerm)})"
            : $"{title} ";
}
