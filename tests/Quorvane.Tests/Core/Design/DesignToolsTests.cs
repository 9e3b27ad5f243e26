/*
 * Runs two scene-editing helpers on freshly spawned objects: one lists mesh renderers by a shader
 * name, the other shifts an object by an offset.
 */
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Utils.Design;

namespace Quorvane.Tests.Core.Design;

/// <summary>
/// The name asked for pairs lighting with blending, and both halves must match. "Lit/Transparent"
/// finds nothing because the glass is transparent but unlit, and the wall, left at the material's
/// defaults, counts as lit and opaque.
/// </summary>
public class DesignToolsTests
{
    [Theory]
    [InlineData("Unlit/Transparent", "Glass")]
    [InlineData("Lit/Opaque", "Wall")]
    [InlineData("Lit/Transparent", "")]
    public void The_finder_lists_the_renderers_shaded_the_way_it_is_asked(string shader, string found)
    {
        using var world = new FrameworkWorld();
        var mesh = Shapes.Box(1, 1, 1).ToMesh();
        world.Spawn(new SceneObject("Wall") { new MeshRenderer(mesh, new Material("Plaster")) });
        world.Spawn(new SceneObject("Glass")
        {
            new MeshRenderer(mesh, new Material("Pane") { Unlit = true, Blending = Blending.Transparent }),
        });
        var finder = world.Spawn(new ShaderInMeshRenderersFinder { shaderName = shader });

        finder.FindShaders();

        Assert.Equal(found, string.Join(",", finder.meshList.Select(entry => entry.mesh.Owner.Name)));
    }

    [Fact]
    public void Moving_by_the_offset_takes_it_out_of_the_position()
    {
        using var world = new FrameworkWorld();
        var mover = world.Spawn(new MoveObjectsEditor { moveVector = new(1, 2, 3) }, new Vector3(5, 5, 5));

        mover.MoveObjectsVector();

        // The offset is subtracted: (5, 5, 5) less (1, 2, 3) gives (4, 3, 2).
        Assert.Equal(new Vector3(4, 3, 2), mover.Transform.Position);
    }
}
