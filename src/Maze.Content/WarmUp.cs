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

        // The shadows under furniture and the cobwebs share one film.
        foreach (var material in MaterialsOf(Traces.Cobweb(Vector3.Zero, 0)))
            yield return material;

        yield return Coins.Gold;
    }

    /// <summary>
    /// Plays a world that nobody sees through its splash and menu, where a floor is chosen as a returning player chooses
    /// one, into the first floor, past the enemy's release and first rounds and into his first chase. The runtime
    /// compiles code at its first call, which is most of what the real menu, the step that gives the player control,
    /// the enemy's release and his first sight of the player would otherwise wait for. Tells whether it got that far;
    /// if the game no longer does in time, what is left is compiled in play.
    /// </summary>
    public static bool Rehearse(Log? log = null)
    {
        using var rehearsal = new Rehearsal(log ?? new());
        return rehearsal.Play();
    }

    private static IEnumerable<Material> MaterialsOf(SceneObject tree) =>
        tree.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Material);
}
