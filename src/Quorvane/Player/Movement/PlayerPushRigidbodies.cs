namespace Quorvane.Game.Player;

/// <summary>Shoves the loose things that the player walks into, by so many metres a second at each touch.</summary>
public sealed class PlayerPushRigidbodies : Component, IControllerHitListener
{
    public float pushForceObjects;
    public float pushForceEnemies;

    public void OnControllerHit(ControllerHit hit)
    {
        var push = hit.Collider.Owner.Tag switch
        {
            Tags.Pushable => pushForceObjects,
            Tags.Chicken or Tags.Body => pushForceEnemies,
            _ => 0,
        };
        if (push != 0)
            hit.Collider.AttachedBody?.AddForceAt(Transform.Forward * push, hit.Point, ForceMode.VelocityChange);
    }
}
