using Quorvane.Analytics;

namespace Quorvane.Game.Environment;

/// <summary>Reports that the player left the zone, by default only the first time in a scene.</summary>
public sealed class SendAnalyticsEventOnTriggerExitConsecuence : TriggerExitConsecuence
{
    public string eventName = "";
    public bool sendOnce = true;

    [Inject] private IAnalyticsService analyticsService = null!;

    private bool sent;

    public override Task DOConsecuence(CancellationToken cancellationToken)
    {
        if (eventName == "" || (sent && sendOnce))
            return Task.CompletedTask;

        sent = true;
        analyticsService.SimpleEvent(eventName);
        return Task.CompletedTask;
    }

    public override Task DOCancel(CancellationToken cancellationToken) => Task.CompletedTask;
}
