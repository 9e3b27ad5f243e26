namespace Quorvane.Game.Interaction;

/// <summary>Adds a colour to a renderer's own, leaving others of the same material as they are.</summary>
public sealed class AddColorToMaterialOnInteract : InstantOnInteract
{
    [Required] public MeshRenderer addColorRenderer = null!;
    public Color addColor;

    protected override void Respond()
    {
        var (own, more) = (addColorRenderer.Color, addColor);
        addColorRenderer.Color = new Color(
            Scalar.Clamp01(own.R + more.R), Scalar.Clamp01(own.G + more.G), Scalar.Clamp01(own.B + more.B), own.A);
    }
}
