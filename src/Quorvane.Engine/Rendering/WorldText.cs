namespace Quorvane.Engine.Rendering;

/// <summary>Lettering in the scene, centred on its object, for a viewer who looks along the object's +z.</summary>
public sealed class WorldText : Component
{
    /// <summary>Metres from one line to the next.</summary>
    public float size = 0.2f;

    /// <summary>Shines by itself, like a sign; otherwise it is lit like paint.</summary>
    public bool glows;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    protected override void OnEnable() => World.Stage.Texts.Add(this);

    protected override void OnDisable() => World.Stage.Texts.Remove(this);
}
