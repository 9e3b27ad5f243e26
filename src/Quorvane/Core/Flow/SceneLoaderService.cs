namespace Quorvane.SceneManagement;

public sealed class SceneLoaderService : ISceneLoaderService
{
    [Inject] private World world = null!;

    public event Action<int>? OnLoadScene;

    public async Task LoadScene(int sceneID, float transitionDuration)
    {
        await world.SceneLoader.Load(sceneID);
        world.Log.Info("Loaded scene is " + world.SceneLoader.Current?.Name);
        OnLoadScene?.Invoke(sceneID);
    }

    public Task LoadScene(string sceneName, float transitionDuration) =>
        throw new NotImplementedException("Scenes are loaded by index.");
}
