/*
 * Loads small scenes made of one named object each through ISceneLoaderService, by index and by
 * name, and checks when OnLoadScene is raised and what an unknown name does.
 */
using Quorvane.SceneManagement;

namespace Quorvane.Tests.Core.Flow;

public sealed class SceneLoaderServiceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_scene_is_loaded_by_its_index_or_name_and_told_once_it_is_in_place(bool byName)
    {
        using var world = new FrameworkWorld();
        world.World.SceneLoader.Scenes.AddRange(
        [
            new SceneDefinition("Lobby", () => [new("Desk")]),
            new SceneDefinition("Cellar", () => [new("Boiler")]),
        ]);
        var loader = world.Get<ISceneLoaderService>();
        List<(int, bool)> told = [];
        // Besides the index, this records whether the new scene's object is already there at that
        // moment, so an event raised too early would give false.
        loader.OnLoadScene += index => told.Add((index, world.World.Scene.Roots.Any(root => root.Name == "Boiler")));

        // "Cellar" is second in the list, hence index 1, and loading by name must report that same
        // index.
        var loading = byName ? loader.LoadScene("Cellar", transitionDuration: 0) : loader.LoadScene(1, transitionDuration: 0);
        Assert.Empty(told);
        world.Finish(loading);

        Assert.Equal([(1, true)], told);
        Assert.Equal("Cellar", world.World.SceneLoader.Current?.Name);
    }

    [Fact]
    public void A_name_that_no_scene_has_is_refused_and_leaves_the_scene_as_it_is()
    {
        using var world = new FrameworkWorld();
        // One scene is listed, so the refusal comes from the name and not from an empty list.
        world.World.SceneLoader.Scenes.Add(new SceneDefinition("Lobby", () => [new("Desk")]));
        var loader = world.Get<ISceneLoaderService>();

        // A wrong name is the caller's mistake, so it is refused at the call and not inside the load.
        Assert.Throws<ArgumentException>(() => { _ = loader.LoadScene("Attic", transitionDuration: 0); });
        // No scene was loaded before the call, so the current one must still be null.
        Assert.Null(world.World.SceneLoader.Current);
    }
}
