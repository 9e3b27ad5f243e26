using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Pushes a body, the way the player looks or along a set direction, and may let it pass through the player and the
/// enemies from then on.
/// </summary>
public sealed class AddForceOnInteract : InstantOnInteract
{
    /// <summary>Left out, the body of this object; without one nothing happens.</summary>
    public RigidBody? rb;

    /// <summary>The whole strength of the push and of the turn: their directions are taken at length 1.</summary>
    public float forceMultiplier = 1;

    /// <summary>Only its direction counts; zero pushes nothing.</summary>
    public Vector3 customForce;

    public Vector3 customTorqueForce;

    /// <summary>Along <see cref="customForce"/>, rather than the way the player looks.</summary>
    public bool useCustomForce;

    public bool relativeForce;
    public bool relativeTorque;
    public ForceMode forceMode = ForceMode.Impulse;

    /// <summary>Puts the pushed object on the layer that neither the player nor the enemies touch.</summary>
    public bool ignoreCollisionOfCharacters;

    [Inject] private IPlayer player = null!;

    protected override void Respond()
    {
        if ((rb ?? Owner.Get<RigidBody>()) is not { } body)
            return;

        body.IsKinematic = false;
        var direction = useCustomForce ? customForce.Normalized : player.PlayerCamera.Transform.Forward;
        Push(body, direction * forceMultiplier, customTorqueForce.Normalized * forceMultiplier);
        if (ignoreCollisionOfCharacters)
            StopTouchingCharacters();
    }

    private void Push(RigidBody body, Vector3 force, Vector3 torque)
    {
        if (relativeForce)
            body.AddRelativeForce(force, forceMode);
        else
            body.AddForce(force, forceMode);

        if (relativeTorque)
            body.AddRelativeTorque(torque, forceMode);
        else
            body.AddTorque(torque, forceMode);
    }

    private void StopTouchingCharacters()
    {
        Owner.Layer = Layers.IgnoreCharacters;
        IEnumerable<Collider> colliders = Owner.Get<Selectable>() is { } selectable
            ? selectable.colliders
            : Owner.GetAllInChildren<Collider>();
        foreach (var collider in colliders)
            collider.Owner.Layer = Layers.IgnoreCharacters;
    }
}
