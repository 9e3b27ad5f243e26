namespace Quorvane.Game.IA;

/// <summary>The local Euler angles that a door opens to when it is used from the face with that world normal.</summary>
public readonly record struct DoorRotationConfiguration(Vector3 normal, Vector3 rotation);

/// <summary>A door that swings either way, depending on the side it is opened from.</summary>
public sealed class InteractableByEnemyOpenCloseBidirectional : InteractableByEnemyOpenClose
{
    private const float SameNormal = 1e-5f;

    /// <summary>One for each face. From any other, the door opens to no rotation at all.</summary>
    public List<DoorRotationConfiguration> doorRotations = [];

    public override Vector3 RotationOpen =>
        doorRotations.Find(face => Vector3.Distance(face.normal, LastInteractionNormal) < SameNormal).rotation;
}
