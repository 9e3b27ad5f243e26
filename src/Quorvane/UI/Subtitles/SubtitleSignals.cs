namespace Quorvane.Game.Cutscenes;

/// <summary>The signals by which a timeline drives <see cref="CutsceneSubtitles"/>.</summary>
public static class SubtitleSignals
{
    public static Signal Start { get; } = new("StartSubtitlesSignal");

    /// <summary>One for each line.</summary>
    public static Signal Show { get; } = new("ShowSubtitleSignal");

    public static Signal End { get; } = new("EndSubtitlesSignal");
}
