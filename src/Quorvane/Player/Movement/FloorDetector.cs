namespace Quorvane.Game.Player;

/// <summary>Reports the tag of whatever the body touched last. In a move that is the floor, if there is one.</summary>
public sealed class FloorDetector : Component, IControllerHitListener
{
    private string lastTag = "";

    public event Action<string>? OnFloorTagChanged;

    public void OnControllerHit(ControllerHit hit)
    {
        if (hit.Collider.Owner.Tag == lastTag)
            return;

        lastTag = hit.Collider.Owner.Tag;
        OnFloorTagChanged?.Invoke(lastTag);
    }
}
