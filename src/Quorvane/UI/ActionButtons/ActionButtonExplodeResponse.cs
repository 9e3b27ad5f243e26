using Quorvane.Game.Interaction;

namespace Quorvane.Views;

/// <summary>Sets off the item on its object, if that can explode.</summary>
public sealed class ActionButtonExplodeResponse : ActionButtonResponse
{
    public override void OnClickButton() => Owner.Get<IGrabbable>()?.ItemTransform.Owner.Get<IExplodable>()?.Explode();
}
