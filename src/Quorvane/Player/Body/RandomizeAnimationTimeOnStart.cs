namespace Quorvane.Game.Player;

/// <summary>Starts a looping state at a random point, so that identical figures don't move in step.</summary>
public sealed class RandomizeAnimationTimeOnStart : Component
{
    [Clip] public string animationName = "";

    protected override void OnEnable() =>
        Owner.Require<Animator>().CrossFade(animationName, 0.1f, World.Random.Value());
}
