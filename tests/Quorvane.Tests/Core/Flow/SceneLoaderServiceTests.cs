using Quorvane.SceneManagement;

namespace Quorvane.Tests.Core.Flow;

public sealed class SceneLoaderServiceTests
{
    [Fact]
    public void A_scene_is_loaded_by_its_index_and_told_once_it_is_in_place()
    {
        using var world = new FrameworkWorld();
        world.World.SceneLoader.Scenes.AddRange(
        [
            new SceneDefinition("Lobby", () => [new("Desk")]),
            new SceneDefinition("Cellar", () => [new("Boiler")]),
        ]);
        var loader = world.Get<ISceneLoaderService>();
        List<(int, bool)> told = [];
        loader.OnLoadScene += index => told.Add((index, world.World.Scene.Roots.Any(root => root.Name == "Boiler")));

        var loading = loader.LoadScene(1, transitionDuration: 0);
        Assert.Empty(told);
        world.Finish(loading);

        Assert.Equal([(1, true)], told);
        Assert.Equal("Cellar", world.World.SceneLoader.Current?.Name);
    }
}
