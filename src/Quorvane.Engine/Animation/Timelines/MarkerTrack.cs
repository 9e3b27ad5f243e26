namespace Quorvane.Engine.Animation;

/// <summary>Delivers each marker, as the playhead passes it, to the receivers on one object.</summary>
public sealed class MarkerTrack(SceneObject target, params IEnumerable<Marker> markers) : Track
{
    private readonly Marker[] markers = [.. markers.OrderBy(marker => marker.Time)];

    internal override void Pass(TimelinePlayer player, Playhead playhead)
    {
        foreach (var marker in markers)
        {
            if (player.Passed(playhead, marker.Time))
                Deliver(player, marker);
        }
    }

    private void Deliver(TimelinePlayer player, Marker marker)
    {
        foreach (var receiver in target.GetAll<IMarkerReceiver>())
            receiver.OnNotify(player, marker);
    }
}
