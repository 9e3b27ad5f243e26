namespace Quorvane.Game.Cutscenes;

/// <summary>A timeline placed in the scene, which <see cref="ICutsceneManager"/> plays by name.</summary>
public interface ICutscene : IComponent
{
    event Action? OnCutsceneBegin;

    event Action? OnEndCutscene;

    ICutsceneSubtitles? Subtitles { get; }

    string CutSceneName { get; }

    /// <summary>The player and the enemies marked <see cref="DisableOnCutscenes"/> are hidden while it plays.</summary>
    bool IsGamePlayCutScene { get; }

    bool RestartEnemiesAfterCutscene { get; }

    bool CanSkip { get; }

    /// <summary>The game goes on while it plays; otherwise the game is paused and it runs on unscaled time.</summary>
    bool UseGameTime { get; }

    Material? SkyboxMaterial { get; }

    /// <summary>The ambient light that goes with <see cref="SkyboxMaterial"/>.</summary>
    Color SkyboxColor { get; }

    /// <summary>In seconds.</summary>
    float Duration { get; }

    bool IsPlaying { get; }

    /// <summary>True if another cutscene was played in its place.</summary>
    Task<bool> PlayAlternativeCutscene(bool keepActiveOnEnd, bool showGameOnEnd, CancellationToken cancellationToken);

    void Skip();

    /// <summary>Ends that many real seconds before the timeline does, or at once when skipped or cancelled.</summary>
    Task Play(float fadeOutDuration, CancellationToken cancellationToken);
}
