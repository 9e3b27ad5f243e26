/*
 * Spawns the trap prefab at the given pose and takes one off the stock, which drops below zero
 * unless the caller checks it.
 */
using Quorvane.Utils;

namespace Quorvane.Game.Player;

/// <summary>One character's stock of traps.</summary>
public sealed class TrapSpawner : Component, ITrapSpawner
{
    [Required] public Template trapPrefab = null!;

    [Inject] private IQuorvaneFactory factory = null!;

    public int TrapAmount { get; set; }

    public void PutTrap(Vector3 position, Quaternion rotation)
    {
        factory.InstantiatePrefab(trapPrefab).Transform.SetPose(position, rotation);
        TrapAmount--;
    }
}
