namespace Quorvane.Game.Interaction;

/// <summary>Gives a renderer a vessel's start colour whenever that is emptied.</summary>
public sealed class ChangeColorToMaterialOnUnFillAsset : VesselWatcher
{
    [Required] public MeshRenderer changeColorRenderer = null!;

    protected override void OnUnFill(IFillable fillable) => changeColorRenderer.Color = fillable.StartColor;
}
