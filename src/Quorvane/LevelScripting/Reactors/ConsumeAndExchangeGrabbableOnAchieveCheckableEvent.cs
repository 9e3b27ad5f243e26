using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Game.Environment;

/// <summary>
/// Uses up the item on its object when an event is achieved, and puts the item of its source in the player's hand in
/// its place.
/// </summary>
public sealed class ConsumeAndExchangeGrabbableOnAchieveCheckableEvent : CheckableEventReactor
{
    [Inject] private IPlayer player = null!;

    private IConsumable? consumable;
    private IAppearItemSource? source;

    protected override void OnStart()
    {
        (consumable, source) = (Owner.Get<IConsumable>(), Owner.Get<IAppearItemSource>());
        base.OnStart();
    }

    protected override void EventCheckableOnAchieve()
    {
        LogAchieved();

        // Consuming deactivates this object, but the exchange goes on.
        consumable?.Consume(true);
        if (source?.GetItem() is not { } item)
            return;

        item.Transform.Position = Transform.Position;
        item.SetActive(true);
        // The take is the player's: it goes on into the hand even if this object goes meanwhile.
        if (item.Get<IGrabbable>() is { } grabbable)
            player.ItemsGrabber.GrabItem(grabbable, CancellationToken.None).Forget();
    }
}
