/*
 * Fills the item in play for an asset when the cheat runs, passing on the fill event's name.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;

namespace Quorvane.Data.Progression.Cheat;

public class FillOnCheat : Component, IOnCheat
{
    [Required] public ItemDataAsset fillableAsset = null!;
    public string fillEventName = "";

    [Inject(Optional = true)] private IItemsFacade? itemsFacade = null;

    private IFillable? fillable;

    public Task DoOnCheat(CancellationToken cancellationToken)
    {
        // Looked up again at each cheat; null, and so no fill, without an item in play that is
        // fillable.
        fillable = itemsFacade?.ItemInPlay(fillableAsset)?.Get<IFillable>();
        fillable?.Fill(fillEventName);
        return Task.CompletedTask;
    }
}
