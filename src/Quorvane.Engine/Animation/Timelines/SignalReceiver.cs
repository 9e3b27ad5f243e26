namespace Quorvane.Engine.Animation;

/// <summary>Runs the reactions authored for a marker's signal, in order.</summary>
public sealed class SignalReceiver : Component, IMarkerReceiver
{
    public List<(Signal Signal, Action React)> reactions = [];

    public void OnNotify(TimelinePlayer origin, Marker notification)
    {
        foreach (var (signal, react) in reactions)
        {
            if (signal == notification.Signal)
                react();
        }
    }
}
