namespace Quorvane.Engine.Animation;

/// <summary>
/// Carries its object, and so any camera on it, along a <see cref="RigTrack"/>, facing the way it leads.
/// </summary>
public sealed class TrackCart : Component
{
    [Required] public RigTrack track = null!;

    /// <summary>Metres a second of game time.</summary>
    public float Speed { get; set; }

    /// <summary>Metres from the start of the track.</summary>
    public float Distance { get; set; }

    protected override void OnFrame()
    {
        Distance = track.Confine(Distance + Speed * Clock.DeltaTime);
        var place = track.At(Distance);
        Transform.SetPose(place.Origin, Quaternion.LookRotation(place.Direction));
    }
}
