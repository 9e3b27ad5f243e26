namespace Quorvane.Game.Cutscenes;

/// <summary>Hands the value of a marker to the reactions authored for its signal. Other markers are ignored.</summary>
public abstract class ParameterizedReceiver<T> : Component, IMarkerReceiver
{
    public SignalAssetEventPair[] signalAssetEventPairs = [];

    public delegate void ParameterizedEvent(T parameter);

    public void OnNotify(TimelinePlayer origin, Marker notification)
    {
        if (notification is not ParameterizedEmitter<T> emitter)
            return;

        foreach (var pair in signalAssetEventPairs)
        {
            if (pair.signalAsset == emitter.Signal)
                pair.events(emitter.parameter);
        }
    }

    public sealed class SignalAssetEventPair(Signal signalAsset, ParameterizedEvent events)
    {
        public Signal signalAsset = signalAsset;
        public ParameterizedEvent events = events;
    }
}
