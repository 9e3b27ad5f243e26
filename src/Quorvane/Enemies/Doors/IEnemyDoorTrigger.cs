using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA;

/// <summary>The volume around a doorway, which knows the door and who is passing through.</summary>
public interface IEnemyDoorTrigger
{
    IOpenClose Door { get; }

    /// <summary>What an enemy uses to move the door.</summary>
    IInteractableByEnemy Interactable { get; }

    bool IsSomeoneCrossing { get; }

    /// <summary>Forgets whoever is in the doorway.</summary>
    void Init();
}
