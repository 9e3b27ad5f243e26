namespace Quorvane.SceneManagement;

public interface ISceneLoaderService
{
    event Action<int>? OnLoadScene;

    /// <summary>
    /// Replaces the current scene. The curtain, and so the transition's length, is the caller's affair.
    /// </summary>
    Task LoadScene(int sceneID, float transitionDuration);

    /// <summary>Refused: scenes are loaded by index.</summary>
    Task LoadScene(string sceneName, float transitionDuration);
}
