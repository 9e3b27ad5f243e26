namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Convulses while an animator flag is on, and then collapses as a ragdoll.</summary>
public sealed class Electrocutable : ElectrocutableEnemy
{
    public string animatorParameterToActive = "";

    /// <summary>The usual seconds on the floor.</summary>
    public float diedTime;

    public override Task Electrocute() => Electrocute(diedTime);

    protected override Task Suffer(IEnemyAnimator body, float seconds)
    {
        Owner.Get<IEnemyPlayerCatcher>()?.StopAbility();
        return body.GetDeadlyShot(animatorParameterToActive, ragdoll: true, seconds);
    }
}
