using Quorvane.Game.Audio;
using Quorvane.Game.Player;
using Quorvane.Utils;

namespace Quorvane.Game.IA.Enemy.Behaviour;

/// <summary>Stands dazed and muttering, with closed eyes, and then asks for its own end.</summary>
public sealed class EnemyInDrugsBehaviour : EnemyBehaviour, IEnemyInDrugsBehaviour
{
    public float secondsInDrugs = 6;
    [Sound] public string inDrugsVoice = "";
    public List<AnimationClip> inDrugsClips = [];

    [Inject] private IPlayer player = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IAudioProvider audioService = null!;

    private bool inDrugs;

    private event Action? Finished;

    public override State MyState => State.InDrugs;

    public override void SetBehaviourFinished()
    {
        inDrugs = false;
        Finished?.Invoke();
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

    /// <summary>Ends when the time is up, the behaviour is finished, or the player's round is over.</summary>
    private async Task WaitUntilSober(CancellationToken cancellationToken)
    {
        using var dazed = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        using var sober = new CancellationTokenSource();
        var over = new EventRace<bool>()
            .On(h => Finished += h, h => Finished -= h, true)
            .On(h => gameRestarter.OnEndGame += h, h => gameRestarter.OnEndGame -= h, true)
            .On(h => player.OnCatched += h, h => player.OnCatched -= h, true)
            .On(h => player.OnDeadByAccident += h, h => player.OnDeadByAccident -= h, true)
            .Until(true, sober.Token)

            // The caller giving up ends the daze as it would have ended anyway.
            .Until(true, cancellationToken)
            .Run(Lifetime);
        SoberUp(sober, dazed.Token).Forget();
        try
        {
            await over;
        }
        finally
        {
            // An end other than the time's own stops the count.
            dazed.Cancel();
        }
    }

    private async Task SoberUp(CancellationTokenSource sober, CancellationToken cancellationToken)
    {
        await timeAdapter.Delay((int)(secondsInDrugs * 1000), cancellationToken);
        sober.Cancel();
    }
}
