using Maze.Content.Scenes;
using Maze.Content.Texts;
using Quorvane.Game;

namespace Maze.Content;

/// <summary>The way into the game, for the window and for anything that plays without one.</summary>
public static class VantrelContent
{
    /// <summary>Gives an empty world the game's texts and scenes. The splash begins at its next step.</summary>
    public static void Boot(World world)
    {
        TextSheet.AddTo(world.Translations);
        world.SceneLoader.Scenes.AddRange(BootScene.Definition, MenuScene.Definition, GameScene.Definition);
        using var scope = world.Enter();
        world.SceneLoader.Load(SceneIndex.Boot).Forget();
    }
}
