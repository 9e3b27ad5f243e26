using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Utils;

namespace Quorvane.Game.Interaction.Weapons;

/// <summary>Lets a trap be caught by another: it is gone a moment later.</summary>
public sealed class TrappableTrap : Component, ITrappable
{
    private const int VanishMilliseconds = 200;

    [Inject] private ITimeAdapter timeAdapter = null!;

    public event Action<float>? OnBeTrapped
    {
        add { }
        remove { }
    }

    public async Task FallIntoTrap(Vector3 trapPosition)
    {
        await timeAdapter.Delay(VanishMilliseconds, Lifetime);
        Owner.SetActive(false);
    }
}
