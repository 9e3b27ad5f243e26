namespace Quorvane.Game.Interaction;

/// <summary>Gives a renderer the colour of the liquid last poured into the vessel on its object.</summary>
public sealed class AddColorToMaterialOnFill : OnFill
{
    [Required] public MeshRenderer addColorRenderer = null!;

    public override void DoOnFill(string eventName)
    {
        if (Owner.Require<Fillable>().FindLiquid(eventName) is { } liquid)
            addColorRenderer.Color = liquid.color;
    }
}
