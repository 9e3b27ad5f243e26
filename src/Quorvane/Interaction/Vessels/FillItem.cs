namespace Quorvane.Game.Interaction;

/// <summary>One liquid that a vessel knows.</summary>
public sealed class FillItem
{
    /// <summary>A label for the designer.</summary>
    public string item = "";

    public Color color;
    public string fillEventName = "";

    /// <summary>Portions poured in since the vessel was last emptied.</summary>
    public int count;
}
