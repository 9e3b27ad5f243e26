namespace Quorvane.Game.Interaction;

/// <summary>An inert grab response: an item may carry it, and nothing follows from that.</summary>
public sealed class PlayAnimationOnGrab : OnGrab
{
    public string eventToFailOnDropName = "";

    public override void DoOnGrab() { }
}
