namespace Quorvane.Game.IA;

/// <summary>Notices what an enemy should use.</summary>
public interface IEnemyInteractableDetector : IAbility
{
    /// <summary>With the thing, the normal of the face that was met, and whether it is an open door.</summary>
    event Action<IInteractableByEnemy, Vector3, bool>? OnInteractionDetected;
}
