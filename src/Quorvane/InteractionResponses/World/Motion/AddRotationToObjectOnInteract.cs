namespace Quorvane.Game.Interaction;

/// <summary>
/// Turns an object further about its own axes, without waiting. A use during the turn first finishes the turn that
/// runs, so that every use adds exactly one turn.
/// </summary>
public sealed class AddRotationToObjectOnInteract : InstantOnInteract
{
    [Required] public Transform objectToMoveTransform = null!;

    /// <summary>Degrees about each local axis.</summary>
    public Vector3 addRotation;

    /// <summary>Seconds.</summary>
    public float animDuration = 2;

    public Transform ObjectToMoveTransform => objectToMoveTransform;

    protected override void Respond()
    {
        objectToMoveTransform.KillTweens(complete: true);
        objectToMoveTransform.TweenTurnBy(addRotation, animDuration);
    }
}
