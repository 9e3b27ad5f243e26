namespace Quorvane.Game.Interaction;

/// <summary>A weapon that is held in the hand.</summary>
public interface IShootable
{
    int Bullets { get; set; }

    void Shoot();

    void Recharge(Template prefab, int amount);

    void Empty();
}
