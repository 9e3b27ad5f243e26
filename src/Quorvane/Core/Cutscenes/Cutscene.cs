namespace Quorvane.Game.Cutscenes;

/// <inheritdoc cref="ICutscene"/>
public sealed class Cutscene : Component, ICutscene
{
    [Required] public TimelinePlayer cutsceneAnimation = null!;
    public string cutSceneName = "";
    public bool canSkip;
    public bool isGamePlayCutScene;
    public bool restartEnemiesAfterCutscene;
    public Material? skyboxMaterial;
    public Color skyboxColor;
    public ICutsceneSubtitles? subtitles;
    public bool useGameTime;

    private TaskCompletionSource? skipSource;

    public event Action? OnCutsceneBegin;

    public event Action? OnEndCutscene;

    public ICutsceneSubtitles? Subtitles => subtitles;

    public string CutSceneName => cutSceneName;

    public bool IsGamePlayCutScene => isGamePlayCutScene;

    public bool RestartEnemiesAfterCutscene => restartEnemiesAfterCutscene;

    public bool CanSkip => canSkip;

    public bool UseGameTime => useGameTime;

    public Material? SkyboxMaterial => skyboxMaterial;

    public Color SkyboxColor => skyboxColor;

    public float Duration => cutsceneAnimation.Duration;

    public bool IsPlaying => skipSource is not null;

    public async Task<bool> PlayAlternativeCutscene(
        bool keepActiveOnEnd, bool showGameOnEnd, CancellationToken cancellationToken) =>
        Owner.Get<IAlternativeCutscene>() is { } other
        && await other.PlayAlternativeCutsceneIfConditionAchieved(keepActiveOnEnd, showGameOnEnd, cancellationToken);

    public async Task Play(float fadeOutDuration, CancellationToken cancellationToken)
    {
        Log.Info($"Play cutscene {cutSceneName}, is active = {Owner.IsActive}");
        cutsceneAnimation.useUnscaledTime = !useGameTime;
        cutsceneAnimation.Stop();
        cutsceneAnimation.Play();

        // A cancelled play ends as a skipped one does, so that whoever awaits it puts the game back.
        skipSource = new TaskCompletionSource();
        using var timeline = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        var end = Task.WhenAny(Clock.DelayUnscaled(Duration - fadeOutDuration, timeline.Token), skipSource.Task);
        OnCutsceneBegin?.Invoke();
        await end;

        // After a skip, the timeline's wait has nothing left to do.
        timeline.Cancel();
        skipSource = null;
        OnEndCutscene?.Invoke();
    }

    public void Skip()
    {
        if (skipSource is not { Task.IsCompleted: false } source)
            return;

        // Completing resumes the caller of Play at once, and it may well play this cutscene again: stop first.
        cutsceneAnimation.Stop();
        subtitles?.StopSubtitles();
        source.TrySetResult();
    }
}
