using Quorvane.Utils.Extensions;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Answers one of the enemy's stops by fading into one animator state of a list.</summary>
public abstract class AnimationReaction : Component
{
    private const float Fade = 0.2f;

    [Clip] public List<string> animationNames = [];

    protected void Play()
    {
        if (animationNames.PickOrDefault(World.Random) is { } state)
            Owner.GetInParents<Animator>()?.CrossFade(state, Fade);
    }
}
