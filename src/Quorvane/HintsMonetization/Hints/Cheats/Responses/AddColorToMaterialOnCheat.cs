namespace Quorvane.Data.Progression.Cheat;

/// <summary>Tints a renderer, for this object alone, once the cheat has solved what it marks.</summary>
public class AddColorToMaterialOnCheat : Component, IOnCheat
{
    [Required] public MeshRenderer addColorRenderer = null!;
    public Color addColor = Color.White;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        addColorRenderer.Color = addColor;
        return Task.CompletedTask;
    }
}
