namespace Quorvane.Game.Interaction;

/// <summary>Gives a renderer a vessel's colour whenever that is filled.</summary>
public sealed class AddColorToMaterialOnFillAsset : VesselWatcher
{
    [Required] public MeshRenderer addColorRenderer = null!;

    protected override void OnFill(IFillable fillable)
    {
        Log.Info($"On FIll {Owner.Name}");
        addColorRenderer.Color = fillable.GetColor();
    }
}
