/*
 * Turns a vessel's two events into overridable hooks that also receive the vessel. OnStart finds
 * it through the items facade and registers both handlers; a subclass overrides just the hook it
 * needs.
 */
using Quorvane.Data;
using Quorvane.Game.Items;

namespace Quorvane.Game.Interaction;

/// <summary>Follows a vessel from afar. It looks for the vessel once, when it starts.</summary>
public abstract class VesselWatcher : Component
{
    [Required] public ItemDataAsset fillableAsset = null!;

    [Inject(Optional = true)] private IItemsFacade? itemsFacade = null;

    protected override void OnStart()
    {
        // Without a facade, an item in play or an IFillable on it, neither hook is connected.
        if (itemsFacade?.ItemInPlay(fillableAsset)?.Get<IFillable>() is not { } fillable)
            return;

        Listen(() => fillable.OnFill += Filled, () => fillable.OnFill -= Filled);
        Listen(() => fillable.OnUnFill += Emptied, () => fillable.OnUnFill -= Emptied);

        // A named function lets -= remove the handler that += added; two separate lambdas would
        // not match.
        void Filled(string _) => OnFill(fillable);

        void Emptied() => OnUnFill(fillable);
    }

    protected virtual void OnFill(IFillable fillable) { }

    protected virtual void OnUnFill(IFillable fillable) { }
}
