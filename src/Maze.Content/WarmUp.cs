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
    /// <summary>Walking it also models the meshes, so it should be walked off the game's thread.</summary>
    public static IEnumerable<Material> Materials()
    {
        foreach (var material in MaterialsOf(HotelLobby.Build().Root))
            yield return material;

        foreach (var sprite in ScreenTemplates.Sprites().Concat(AdFilm.Sprites()))
            yield return new Material(sprite.Texture.Name) { Albedo = sprite.Texture };

        foreach (var decor in Decor.All)
        {
            Material[] surfaces =
                [decor.Surfaces.Wall, decor.Surfaces.Trim, decor.Surfaces.Floor, decor.Surfaces.Ceiling];
            foreach (var material in decor.Props.SelectMany(prop => MaterialsOf(prop.Build())).Concat(surfaces))
                yield return material;
        }

        yield return Coins.Gold;
    }

    private static IEnumerable<Material> MaterialsOf(SceneObject tree) =>
        tree.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Material);
}
