namespace Quorvane.Game.IA;

/// <summary>Takes an enemy through low passages.</summary>
public interface ICrouch
{
    /// <summary>Stands the enemy up, as at each of its starts.</summary>
    void StartAbility();
}
