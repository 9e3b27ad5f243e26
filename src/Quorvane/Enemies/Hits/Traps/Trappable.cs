using Quorvane.Game.Audio;

namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>
/// Falls into a trap by an animation, and gets out by one of several. A second trap meanwhile is ignored.
/// </summary>
public sealed class Trappable : TimedTrappable
{
    [Clip] public string fallIntoTrapAnimatorStateName = "";

    /// <summary>At least one.</summary>
    public List<AnimationClip> recoverFromTrapClips = [];

    /// <summary>The animator parameter that is told which of the clips was drawn.</summary>
    public string randomVar = "";

    [Sound] public string soundName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    private bool trapped;

    public override Task FallIntoTrap(Vector3 trapPosition) =>
        trapped ? Task.CompletedTask : base.FallIntoTrap(trapPosition);

    /// <summary>A clip event.</summary>
    public void PlayFallSound() => audioProvider.Play3DSoundAtTransform(soundName, Transform);

    protected override async Task Hold(Vector3 trapPosition, float seconds)
    {
        trapped = true;
        var animator = Owner.Require<IEnemyAnimator>();
        var recovery = World.Random.Range(0, recoverFromTrapClips.Count);
        animator.Animator.SetFloat(randomVar, recovery);
        await animator.GetDeadlyShot(
            fallIntoTrapAnimatorStateName, recoverFromTrapClips[recovery], ragdol: false, seconds);
        trapped = false;
    }
}
