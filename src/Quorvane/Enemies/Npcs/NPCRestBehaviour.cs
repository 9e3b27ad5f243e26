using Quorvane.Game.Noise;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>A character at rest, who starts at the sight of the player and then raises the alarm.</summary>
public sealed class NPCRestBehaviour : RestBehaviour
{
    public List<AnimationClip> scareRestingClips = [];

    [Inject] private INoiseManager noiseManager = null!;

    public override async Task<State> DoOnSeePlayer(CancellationToken cancellationToken)
    {
        CloseEyes();
        await enemyAnimator.PlayCustomAnimation(scareRestingClips, walk: true);
        noiseManager.AddNoise(Transform.Position, NoiseIntensity.Alarm);
        return GetNextState(Transition.SeePlayer);
    }

    protected override Task Begin(CancellationToken cancellationToken)
    {
        enemyAnimator.Rest();
        OpenEyes();
        return Task.CompletedTask;
    }
}
