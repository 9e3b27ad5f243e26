namespace Quorvane.Game.IA;

/// <summary>Marks a spot where an enemy stands to use the interactable above it.</summary>
public sealed class EnemyToInteractTransform : Component
{
    internal static Vector3 NearestUnder(SceneObject root, Vector3 position) =>
        root.GetAllInChildren<EnemyToInteractTransform>()
            .MinBy(spot => Vector3.Distance(spot.Transform.Position, position))?.Transform.Position ?? position;
}
