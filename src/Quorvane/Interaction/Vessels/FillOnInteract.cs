/*
 * Looks the vessel up through the items facade at each interaction, so it need not sit on this
 * object.
 */
using Quorvane.Data;
using Quorvane.Game.Items;

namespace Quorvane.Game.Interaction;

/// <summary>A tap: pours one portion into a vessel, wherever that is.</summary>
public sealed class FillOnInteract : InstantOnInteract
{
    [Required] public ItemDataAsset fillableAsset = null!;
    public string fillEventName = "";

    [Inject] private IItemsFacade itemsFacade = null!;

    protected override void Respond()
    {
        // An item that isn't in play and one without an IFillable both end here, with nothing
        // poured.
        if (itemsFacade.ItemInPlay(fillableAsset)?.Get<IFillable>() is not { } fillable)
        {
            Log.Error("No se ha encontrado el fillable...");
            return;
        }

        Log.Info("Fill on interact!");
        fillable.Fill(fillEventName);
    }
}
