namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Goes down by one of several clips, and gets up by one of several more.</summary>
public sealed class ElectrocutableDisableTemp : ElectrocutableEnemy
{
    /// <summary>At least one of each.</summary>
    public List<AnimationClip> clipsDead = [], clipsRecover = [];

    /// <summary>The usual seconds on the floor.</summary>
    public float disableTime = 60;

    /// <summary>The animator parameter that is told which recovery was drawn.</summary>
    public string randomVar = "";

    public override Task Electrocute() => Electrocute(disableTime);

    protected override Task Suffer(IEnemyAnimator body, float seconds)
    {
        var recovery = World.Random.Range(0, clipsRecover.Count);
        body.Animator.SetFloat(randomVar, recovery);
        return body.GetDeadlyShot(World.Random.Pick(clipsDead), clipsRecover[recovery], ragdol: false, seconds);
    }
}
