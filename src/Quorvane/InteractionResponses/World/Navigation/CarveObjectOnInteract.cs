namespace Quorvane.Game.Interaction;

/// <summary>Makes an obstacle cut its shape out of the navigation mesh, or stop doing so.</summary>
public sealed class CarveObjectOnInteract : InstantOnInteract
{
    /// <summary>Left out, the one on this object; without one nothing happens.</summary>
    public NavObstacle? obstacle;

    public bool doCarve;

    protected override void Respond() => (obstacle ?? Owner.Get<NavObstacle>())?.Carves = doCarve;
}
