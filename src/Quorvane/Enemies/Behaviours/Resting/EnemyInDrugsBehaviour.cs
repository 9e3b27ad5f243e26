using Quorvane.Game.Audio;
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>Stands dazed and muttering, with closed eyes, and then asks for its own end.</summary>
public sealed class EnemyInDrugsBehaviour : EnemyBehaviour, IEnemyInDrugsBehaviour
{
    public float secondsInDrugs = 6;
    public string inDrugsVoice = "";
    public List<AnimationClip> inDrugsClips = [];

    [Inject] private IPlayer player = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IAudioProvider audioService = null!;

    private TaskCompletionSource<bool>? tcs;
    private bool inDrugs;

    public override State MyState => State.InDrugs;

    public override void SetBehaviourFinished()
    {
        inDrugs = false;
        tcs?.TrySetResult(true);
    }

    protected override async Task Begin(CancellationToken cancellationToken)
    {
        SetBehaviourFinished();
        inDrugs = true;
        enemyAnimator.StopWalking();
        enemyAnimator.PlayCustomAnimation(inDrugsClips, walk: true, secondsInDrugs).Forget();
        CloseEyes();

        audioService.Play3DSoundAtTransform(inDrugsVoice, Transform);
        await WaitUntilSober(cancellationToken);
        audioService.Stop3DSoundOfTransform(inDrugsVoice, Transform);
        if (inDrugs)
            End();
    }

    private async Task WaitUntilSober(CancellationToken cancellationToken)
    {
        tcs = new TaskCompletionSource<bool>();
        DoCountDown(tcs, cancellationToken).Forget();
        gameRestarter.OnEndGame += NotContinue;
        player.OnCatched += NotContinue;
        player.OnDeadByAccident += NotContinue;
        await AsyncAwaiter.AwaitTask(tcs, cancellationToken);
        gameRestarter.OnEndGame -= NotContinue;
        player.OnCatched -= NotContinue;
        player.OnDeadByAccident -= NotContinue;
    }

    private async Task DoCountDown(TaskCompletionSource<bool> sober, CancellationToken cancellationToken)
    {
        await timeAdapter.Delay((int)(secondsInDrugs * 1000), cancellationToken);
        sober.TrySetResult(true);
    }

    private void NotContinue() => tcs?.TrySetResult(false);
}
