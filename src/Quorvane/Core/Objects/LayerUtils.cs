namespace Quorvane.Utils;

public static class LayerUtils
{
    public static void ChangeLayers(SceneObject go, string name) => ChangeLayers(go, Layers.ByName(name));

    /// <summary>Moves an object and all below it to a layer, sparing the icon anchors and what they hold.</summary>
    public static void ChangeLayers(SceneObject go, int layer)
    {
        go.Layer = layer;
        foreach (var child in go.Children)
        {
            if (child.Layer != Layers.HUD)
                ChangeLayers(child, layer);
        }
    }
}
