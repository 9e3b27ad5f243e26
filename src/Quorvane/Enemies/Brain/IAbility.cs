namespace Quorvane.Game.IA;

/// <summary>Something an enemy can do, switched by its brain. Stopping the enemy stops them all.</summary>
public interface IAbility
{
    void BeginAbility();

    void StopAbility();
}
