/*
 * Loads scenes by index, and by name through a lookup of the index; both ways end in the same
 * load, log entry and event.
 */
namespace Quorvane.SceneManagement;

public sealed class SceneLoaderService : ISceneLoaderService
{
    [Inject] private World world = null!;

    public event Action<int>? OnLoadScene;

    public async Task LoadScene(int sceneID, float transitionDuration)
    {
        await world.SceneLoader.Load(sceneID);
        world.Log.Info("Loaded scene is " + world.SceneLoader.Current?.Name);
        // Raised only after the load has completed, so handlers find the new scene in place.
        OnLoadScene?.Invoke(sceneID);
    }

    /// <summary>Loads the first scene of that name, as its index would.</summary>
    public Task LoadScene(string sceneName, float transitionDuration)
    {
        // FindIndex gives -1 for an unknown name, which throws at the call itself rather than
        // through the task.
        var index = world.SceneLoader.Scenes.FindIndex(scene => scene.Name == sceneName);
        return index < 0
            ? throw new ArgumentException($"There is no scene named \"{sceneName}\".", nameof(sceneName))
            : LoadScene(index, transitionDuration);
    }
}
