namespace Quorvane.Game.IA;

/// <summary>The collider that a line of sight must end on, and the point inside it that the line is aimed at.</summary>
public sealed record TargetColliderCheckPosition(Collider Collider, Transform CheckPosition);

/// <summary>Makes the player something that enemies can see.</summary>
public sealed class TargetBehaviour : Component, ITarget
{
    [Required] public TargetColliderCheckPosition targetCollidersCheckPositionFree = null!;
    [Required] public Transform feetPos = null!;

    public bool IsVisible { get; set; } = true;

    public Transform CheckPosition => targetCollidersCheckPositionFree.CheckPosition;

    public Transform FeetPosition => feetPos;

    public Collider Collider => targetCollidersCheckPositionFree.Collider;
}
