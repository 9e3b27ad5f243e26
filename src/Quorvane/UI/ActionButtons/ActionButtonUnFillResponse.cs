using Quorvane.Data;
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;

namespace Quorvane.Views;

/// <summary>Empties the vessel in play, which is looked up once, when this starts.</summary>
public sealed class ActionButtonUnFillResponse : ActionButtonResponse
{
    [Required] public ItemDataAsset fillableAsset = null!;

    [Inject(Optional = true)] private IItemsFacade? itemsFacade = null;

    private IFillable? fillable;

    public override void OnClickButton() => fillable?.UnFill();

    protected override void OnStart() => fillable = itemsFacade?.ItemInPlay(fillableAsset)?.Get<IFillable>();
}
