namespace Quorvane.Utils.Design;

/// <summary>The settings of a colour ramp texture.</summary>
public sealed class RampAsset
{
    /// <summary>Colours along the ramp, from 0 to 1.</summary>
    public List<(float Position, Color Color)> gradient = [];

    /// <summary>In pixels.</summary>
    public int size = 16;

    /// <summary>Runs from bottom to top rather than from left to right.</summary>
    public bool up;

    public bool overwriteExisting = true;
}
