namespace Quorvane.Game.Interaction;

/// <summary>Moves and turns an object to its final pose, and lasts as long as the move.</summary>
public sealed class MoveObjectOnInteract : PoseMover, IOnInteract
{
    /// <summary>Where the object began, kept for the level's editing tools; play does not use it.</summary>
    public Vector3 initialPosition;

    /// <summary>Euler degrees; kept for the editing tools.</summary>
    public Vector3 initialRotation;

    public bool LocalMovement => localMovement;

    public Transform ObjectToMoveTransform => objectToMoveTransform;

    public Vector3 InitialPosition { set => initialPosition = value; }

    public Vector3 InitialRotation { set => initialRotation = value; }

    public Vector3 FinalPosition { set => finalPosition = value; }

    public Vector3 FinalRotation { set => finalRotation = value; }

    // The move's targets are absolute, so a move given up halfway is finished by the next use.
    public Task DoOnInteract(CancellationToken cancellationToken) => MoveToFinalPose();
}
