using Maze.Content.Scenes;
using Maze.Content.Sounds;
using Maze.Content.Texts;
using Quorvane;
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

    /// <summary>What the content may name: sounds, terms, layers and tags.</summary>
    public static AuthoredVocabulary Names => new()
    {
        Sounds = SoundSheet.Groups.Select(group => group.Name).Concat(SoundSheet.Playlists.Select(song => song.Name))
            .ToHashSet(),
        Terms = TextSheet.Translated,
        Layers = Layers.Named,
        Tags = Tags.All.ToHashSet(),
    };
}
