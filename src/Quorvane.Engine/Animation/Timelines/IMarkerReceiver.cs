namespace Quorvane.Engine.Animation;

/// <summary>A component that hears the markers of a <see cref="MarkerTrack"/> aimed at its object.</summary>
public interface IMarkerReceiver
{
    void OnNotify(TimelinePlayer origin, Marker notification);
}
