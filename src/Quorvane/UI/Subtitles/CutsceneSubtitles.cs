/*
 * Steps through two independent lists of subtitle lines, main and secondary, each with its own
 * index and its own panel. StartSubtitles makes a fresh token source and sets both indexes to 0,
 * each show call puts up one line and moves its index on, and EndSubtitles hides both panels and
 * cancels the token. The subtitle setting is read again at each of these calls, not once per
 * cutscene.
 */
using Quorvane.Data;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Cutscenes;

/// <summary>Shows each line for a time that grows with its length. Silent while subtitles are switched off.</summary>
public sealed class CutsceneSubtitles : Component, ICutsceneSubtitles
{
    /// <summary>
    /// The authored lines. OnCreate copies both lists, so later changes here don't reach the
    /// running component.
    /// </summary>
    public List<SubtitleText> subtitles = [];
    public List<SubtitleText> secondarySubtitles = [];

    /// <summary>Seconds for each character of the translated line.</summary>
    public float durationPerCaracter = 0.15f;

    private ICanvasRoot canvasRoot = null!;
    private ISettings settings = null!;
    private ILocalizationService locService = null!;
    private int currentSubtitleID;
    private int currentSecondarySubtitleID;
    private CancellationTokenSource? cancellationTokenSource;

    public List<ISubtitleText> Subtitles { get; set; } = [];

    public List<ISubtitleText> SecondarySubtitles { get; set; } = [];

    public ISubtitleMessageView SubtitleView => canvasRoot.SubtitleMessageView;

    public ISubtitleMessageView SecondarySubtitleView => canvasRoot.SecondarySubtitleMessageView;

    /// <summary>The next line to show; none when all have been shown.</summary>
    public ISubtitleText? CurrentSubtitle => Subtitles.ElementAtOrDefault(currentSubtitleID);

    public ISubtitleText? CurrentSecondarySubtitle => SecondarySubtitles.ElementAtOrDefault(currentSecondarySubtitleID);

    /// <summary>
    /// Without a StartSubtitles there is no source, and the calls run with a token that can't be
    /// cancelled. After EndSubtitles it stays cancelled until the next start makes a new source.
    /// </summary>
    private CancellationToken RunToken => cancellationTokenSource?.Token ?? CancellationToken.None;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot, ISettings settings, ILocalizationService locService) =>
        (this.canvasRoot, this.settings, this.locService) = (canvasRoot, settings, locService);

    public void StartSubtitles()
    {
        if (settings.Subtitles)
            (cancellationTokenSource, currentSubtitleID, currentSecondarySubtitleID) = (new(), 0, 0);
    }

    public void ShowSubtitle()
    {
        // Moves on only when a line was really put up, so a call past the end of the list leaves
        // the index where it is.
        if (TryShow(CurrentSubtitle, SubtitleView, "Show subtitle "))
            currentSubtitleID++;
    }

    public void ShowSecondarySubtitle()
    {
        if (TryShow(CurrentSecondarySubtitle, SecondarySubtitleView, "Show secondary subtitle = "))
            currentSecondarySubtitleID++;
    }

    public void EndSubtitles()
    {
        if (!settings.Subtitles)
            return;

        // Both hides are started before the cancel, so that they aren't handed a token that is
        // already cancelled. Zero seconds means no fade.
        SubtitleView.Hide(0, RunToken).Forget();
        SecondarySubtitleView.Hide(0, RunToken).Forget();
        cancellationTokenSource?.Cancel();
    }

    public void StopSubtitles() => EndSubtitles();

    /// <summary>
    /// For authoring: wires <see cref="SubtitleSignals"/> into the empty signal receiver on this object.
    /// </summary>
    public void Config()
    {
        const string notEmpty = "Vacia la lista para configurar...";
        var reactions = Owner.Require<SignalReceiver>().reactions;
        // Fills only an empty list, so a second call can't add the same reactions again.
        // ShowSecondarySubtitle is not wired here and needs a caller of its own.
        if (reactions.Count == 0)
        {
            reactions.Add((SubtitleSignals.Start, StartSubtitles));
            reactions.Add((SubtitleSignals.Show, ShowSubtitle));
            reactions.Add((SubtitleSignals.End, EndSubtitles));
        }
        else if (Owner.IsSpawned)
        {
            Log.Error(notEmpty);
        }
        else
        {
            // A template has no log yet.
            throw new InvalidOperationException(notEmpty);
        }
    }

    /// <summary>
    /// The spreads build new lists of the interface type, as a List of SubtitleText can't be
    /// assigned to a List of ISubtitleText.
    /// </summary>
    protected override void OnCreate() => (Subtitles, SecondarySubtitles) = ([.. subtitles], [.. secondarySubtitles]);

    private bool TryShow(ISubtitleText? line, ISubtitleMessageView view, string logPrefix)
    {
        if (!settings.Subtitles || line is null)
            return false;

        var text = locService.GetLocalizedText(line.Key);
        // The length is that of the translated text, so the time differs by language: 20
        // characters at 0.15 give 3 seconds. An empty translation gives 0, which the view takes as
        // its default duration.
        view.ShowMessage(text, durationPerCaracter * text.Length, RunToken).Forget();
        Log.Info(logPrefix + text);
        return true;
    }
}
