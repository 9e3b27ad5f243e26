namespace Quorvane.Game.Cutscenes;

/// <summary>Plays cutscenes by name, putting the game aside for them and bringing it back afterwards.</summary>
public interface ICutsceneManager
{
    event Action? OnCutsceneBegin;

    event Action? OnCutsceneEnd;

    IReadOnlyList<ICutscene> Cutscenes { get; }

    /// <summary>Already set when <see cref="OnCutsceneBegin"/> is raised.</summary>
    string LastCutscenePlayedName { get; }

    /// <summary>
    /// Completes when the game has been restored. With a <paramref name="fadeOutTime"/> above 0 the cutscene ends
    /// that many seconds early, and the scene-transition curtain is lifted last of all.
    /// </summary>
    Task PlayCutscene(
        string name, float fadeOutTime, bool keepActiveOnEnd, bool showGameOnEnd, CancellationToken cancellationToken);

    void StopCutscene(string cutsceneName);

    void StopCutscenes();

    /// <summary>The first cutscene of exactly that name.</summary>
    ICutscene? Find(string cutsceneName);
}
