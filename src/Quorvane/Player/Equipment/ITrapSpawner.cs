namespace Quorvane.Game.Player;

public interface ITrapSpawner
{
    int TrapAmount { get; set; }

    /// <summary>Places a trap and counts it off, whether or not any is left: the caller checks.</summary>
    void PutTrap(Vector3 position, Quaternion rotation);
}
