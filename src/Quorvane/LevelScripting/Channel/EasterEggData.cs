namespace Quorvane.Game.Environment;

/// <summary>A channel that the scene greets when the player types its key.</summary>
public sealed class EasterEggData
{
    /// <summary>What the player types, in any case.</summary>
    public string channelKey = "";

    public string channelName = "";

    public string videoURL = "";

    /// <summary>An http or https address of the channel's icon, a PNG or JPEG picture.</summary>
    public string iconURL = "";

    public string comment = "";
}
