using Quorvane.Game.IA.Enemy.Abilities;

namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Is blown off its feet by a trap. The task ends at once; the enemy recovers by itself.</summary>
public sealed class TrappableRagdoll : TimedTrappable
{
    private const float BlastAhead = 0.5f;
    private const float BlastRadius = 5;
    private const float BlastLift = 3;

    /// <summary>Each bone's impulse is drawn between these.</summary>
    public float minForce = 30, maxForce = 60;

    protected override Task Hold(Vector3 trapPosition, float seconds)
    {
        // The bones are free by the time this call returns.
        Owner.Require<IEnemyAnimator>().GetDeadlyShot(ragdol: true, seconds).Forget();
        var blast = trapPosition + Transform.Forward * BlastAhead;
        foreach (var bone in Owner.Get<RagDollAbility>()?.Bones ?? [])
        {
            var body = bone.BoneTransform.Owner.Require<RigidBody>();
            body.AddExplosion(World.Random.Range(minForce, maxForce), blast, BlastRadius, ForceMode.Impulse, BlastLift);
        }

        return Task.CompletedTask;
    }
}
