/*
 * Builds a name for each renderer's material from its Unlit flag and blending mode, logs it, and
 * collects the renderers whose name equals shaderName.
 */
namespace Quorvane.Utils.Design;

public sealed record MeshWithWrongMaterialData(MeshRenderer mesh);

/// <summary>Lists the scene's renderers that are shaded in one way, such as "Unlit/Additive" or "Lit/Opaque".</summary>
public sealed class ShaderInMeshRenderersFinder : Component
{
    public string shaderName = "";
    public List<MeshWithWrongMaterialData> meshList = [];

    public void FindShaders()
    {
        // A new list replaces the old one, so repeated searches do not add up, and whoever holds
        // the earlier list keeps its results.
        meshList = [];
        foreach (var renderer in World.Scene.FindAll<MeshRenderer>())
        {
            var shader = $"{(renderer.Material.Unlit ? "Unlit" : "Lit")}/{renderer.Material.Blending}";
            // The comparison is case-sensitive: "unlit/additive" does not match "Unlit/Additive".
            var matches = shader == shaderName;
            Log.Info(matches ? "shader encontrado en:" + renderer.Owner.Name : "Usa otro shader:" + shader);
            if (matches)
                meshList.Add(new MeshWithWrongMaterialData(renderer));
        }
    }
}
