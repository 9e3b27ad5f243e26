using Quorvane.CheckableEvents;

namespace Quorvane.Game.IA;

/// <summary>Has the enemy that walks in step onto a spot and play some clips there.</summary>
public sealed class EnemyDoAnimationOnTriggerEnter : Component, ITriggerEnterListener
{
    [Required] public Transform transformWhereDoAnimation = null!;
    public List<AnimationClip> clips = [];
    public bool walkAfterAnimation = true;

    /// <summary>While the enemy's animator flag of this name is on, the modified clips are played instead.</summary>
    public string reactionModifierVariableName = "";

    public List<AnimationClip> modifiedClips = [];

    /// <summary>Achieved when the clips were played to their end; may be empty.</summary>
    [CheckableEvent(Achieves = true)] public string checkableEventToAchieve = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    /// <summary>Not raised if the enemy was interrupted.</summary>
    public event Action? OnAnimationDone;

    public Transform TransformWhereDoAnimation => transformWhereDoAnimation;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<IEnemyAnimator>() is { } body)
            Perform(body).Forget();
    }

    private async Task Perform(IEnemyAnimator body)
    {
        var chosen = body.Animator.GetBool(reactionModifierVariableName) ? modifiedClips : clips;
        if (!await body.StopAtTransformAndPlayCustomAnimation(transformWhereDoAnimation, chosen, walkAfterAnimation, 0))
            return;

        OnAnimationDone?.Invoke();
        if (checkableEventToAchieve != "")
            checkableEventsProvider.Achieve(checkableEventToAchieve);
    }
}
