using Quorvane.Game.IA.Enemy.Abilities;

namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>
/// An electric field: its collider shocks whoever enters, from a catch until the enemy is out of action.
/// </summary>
public sealed class ElectrocuteNearOnTryCatch : Component, ITriggerEnterListener
{
    [Required] public EnemyAnimatorAbility animator = null!;

    private Collider col = null!;

    public void OnTriggerEnter(Collider other) => other.Owner.Get<IElectrocutable>()?.Electrocute().Forget();

    protected override void OnStart()
    {
        col = Owner.Require<Collider>();
        (col.IsEnabled, col.IsTrigger) = (false, true);
        this.Listen(animator, body => body.OnTryCatchPlayer += SwitchOn, body => body.OnTryCatchPlayer -= SwitchOn);
        this.Listen(animator, body => body.OnDisableAI += SwitchOff, body => body.OnDisableAI -= SwitchOff);
    }

    private void SwitchOn() => col.IsEnabled = true;

    private void SwitchOff() => col.IsEnabled = false;
}
