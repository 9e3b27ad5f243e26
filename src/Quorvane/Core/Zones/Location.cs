namespace Quorvane.Game.Zones;

/// <summary>A group of zones, such as a floor. A level may number further ones of its own.</summary>
public enum Location
{
    Initial = 1,

    /// <summary>Outside every known location.</summary>
    SilentLocation = 2,
}
