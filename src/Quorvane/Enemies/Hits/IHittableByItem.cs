namespace Quorvane.Game.IA;

/// <summary>An enemy that a thrown item stuns.</summary>
public interface IHittableByItem
{
    event Action? OnGetHitByItem;

    /// <summary>For the enemy's own usual time.</summary>
    Task GetHitByItem();

    Task GetHitByItem(float disableTime);
}
