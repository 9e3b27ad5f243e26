using Maze.Content.Enemy;
using Maze.Content.Models;
using Maze.Content.Surfaces;

namespace Maze.Content;

/// <summary>What a host should get ready while the splash and the menu show, so that the first level needn't wait.</summary>
public static class LevelAssets
{
    /// <summary>The materials of any level. Walking the list also models the meshes that wear them.</summary>
    public static IEnumerable<Material> Materials()
    {
        foreach (var renderer in ZorvikFigure.Body().GetAllInChildren<MeshRenderer>())
            yield return renderer.Material;

        yield return PropAtlas.Material;
        foreach (var decor in Decor.All)
        {
            var surfaces = decor.Surfaces;
            foreach (var material in (Material[])[surfaces.Wall, surfaces.Floor, surfaces.Ceiling, surfaces.Trim])
                yield return material;

            foreach (var prop in decor.FloorProps.Concat(decor.WallProps).Append(decor.CeilingLamp).Append(decor.Debris))
                prop.Build();
        }

        _ = ZorvikAnimations.Graph;
    }
}
