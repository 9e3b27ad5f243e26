using Quorvane.Views;

namespace Quorvane.Game.Cutscenes;

/// <summary>Shows a cutscene's spoken lines one by one, as its timeline asks for them.</summary>
public interface ICutsceneSubtitles
{
    List<ISubtitleText> Subtitles { get; set; }

    /// <summary>The lines of a second speaker, which have a panel of their own.</summary>
    List<ISubtitleText> SecondarySubtitles { get; set; }

    ISubtitleMessageView SubtitleView { get; }

    ISubtitleMessageView SecondarySubtitleView { get; }

    void StartSubtitles();

    void EndSubtitles();

    void ShowSubtitle();

    void StopSubtitles();
}
