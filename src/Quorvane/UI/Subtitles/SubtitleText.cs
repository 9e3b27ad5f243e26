/*
 * Carries the localization key that CutsceneSubtitles translates when the line is shown.
 */
namespace Quorvane.Game.Cutscenes;

/// <summary>One spoken line.</summary>
public sealed class SubtitleText(string subtitleKey) : ISubtitleText
{
    public string Key => subtitleKey;
}
