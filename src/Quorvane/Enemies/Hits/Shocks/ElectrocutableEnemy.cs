/*
 * Lets one shock run at a time, with Suffer supplying the subclass's reaction and its task setting
 * how long Electrocuted stays on.
 */
namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>An enemy that takes one electric shock at a time.</summary>
public abstract class ElectrocutableEnemy : Component, IElectrocutable
{
    public event Action<float>? OnElectrocuted;

    public bool Electrocuted { get; private set; }

    public abstract Task Electrocute();

    public async Task Electrocute(float disableTime)
    {
        // A shock during another ends at once, neither announced nor added to the time.
        if (Electrocuted)
            return;

        OnElectrocuted?.Invoke(disableTime);
        Electrocuted = true;
        await Suffer(Owner.Require<IEnemyAnimator>(), disableTime);
        Electrocuted = false;
    }

    protected abstract Task Suffer(IEnemyAnimator body, float seconds);
}
