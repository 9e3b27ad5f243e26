namespace Quorvane.Game.Interaction;

/// <summary>Breaks its object into pieces that fly off, the first time only.</summary>
public sealed class BreakObjectOnInteract : InstantOnInteract
{
    /// <summary>Shown as the break happens, if set: the pieces usually hang under it.</summary>
    public SceneObject? piecesParent;

    /// <summary>Those without a rigid body are left alone.</summary>
    [Required] public List<SceneObject> pieces = [];

    /// <summary>The impulse that each piece is given, in world space.</summary>
    public Vector3 forceToApply;

    private bool done;

    protected override void Respond()
    {
        if (done)
            return;

        done = true;
        piecesParent?.SetActive(true);
        foreach (var body in pieces.Select(static piece => piece.Get<RigidBody>()).OfType<RigidBody>())
        {
            body.IsKinematic = false;
            body.AddForce(forceToApply, ForceMode.Impulse);
        }
    }
}
