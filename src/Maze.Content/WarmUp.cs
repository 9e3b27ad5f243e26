using Maze.Content.Films;
using Maze.Content.Lobby;
using Maze.Content.Models;
using Maze.Content.Screens;

namespace Maze.Content;

/// <summary>
/// What is slow to compute, in the order in which it is first seen, for a host to work through early.
/// </summary>
public static class WarmUp
{
    /// <summary>The splash, and the menu's fading in.</summary>
    private const float RehearsedSeconds = 8;

    /// <summary>Walking it also models the meshes, so walk it off the game's thread.</summary>
    public static IEnumerable<Material> Materials()
    {
        foreach (var material in MaterialsOf(HotelLobby.Build().Root))
            yield return material;

        foreach (var sprite in ScreenTemplates.Sprites().Concat(AdFilm.Sprites()))
            yield return new Material(sprite.Texture.Name) { Albedo = sprite.Texture };

        foreach (var decor in Decor.All)
        {
            var look = decor.Looks.On(floor: 1);
            Material[] surfaces = [look.Wall, look.Trim, look.Floor, look.Ceiling];
            foreach (var material in decor.Props.SelectMany(prop => MaterialsOf(prop.Build())).Concat(surfaces))
                yield return material;
        }

        yield return Coins.Gold;
    }

    /// <summary>
    /// Plays a world that nobody sees through its splash and into its menu. The runtime compiles code at its first
    /// call, which is most of what the real menu would otherwise wait for.
    /// </summary>
    public static void RehearseMenu()
    {
        using var world = new World(new WorldOptions());
        VantrelContent.Boot(world);
        var input = new InputState();
        for (var played = 0f; played < RehearsedSeconds; played += World.MaxDeltaTime)
            world.Step(World.MaxDeltaTime, input);
    }

    private static IEnumerable<Material> MaterialsOf(SceneObject tree) =>
        tree.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Material);
}
