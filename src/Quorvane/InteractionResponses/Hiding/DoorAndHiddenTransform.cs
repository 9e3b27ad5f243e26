namespace Quorvane.Game.Interaction;

/// <summary>A door leaf of a hiding place, and its local pose once shut behind the player.</summary>
public sealed record DoorAndHiddenTransform
{
    [Required] public Transform doorTransform = null!;
    public Vector3 hiddenPosition;

    /// <summary>Euler degrees.</summary>
    public Vector3 hiddenRotation;

    public Transform DoorTransform => doorTransform;

    public Vector3 HiddenPosition => hiddenPosition;

    public Vector3 HiddenRotation => hiddenRotation;
}
