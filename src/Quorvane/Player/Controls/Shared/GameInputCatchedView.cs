using Quorvane.Game;
using Quorvane.Game.Player;
using Quorvane.UI;

namespace Quorvane.Views.Input;

/// <summary>A button to press again and again, and a gauge of the presses still needed. There is no time-out.</summary>
public sealed class GameInputCatchedView : View, ICatchedInputView
{
    [Required] public Button buttonFreePlayer = null!;
    [Required] public Image slider = null!;
    public int maxCount = 10;

    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IPlayer player = null!;
    private int count;

    private event Action? Freed;

    /// <summary>Ends once the player is freed. A stun during a stun joins the struggle that is on.</summary>
    public override async Task Show(CancellationToken cancellationToken = default)
    {
        Reset();
        using var showing = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, Lifetime);
        var freed = new EventRace<bool>()
            .On(h => Freed += h, h => Freed -= h, true)
            .On(h => gameRestarter.OnEndGame += h, h => gameRestarter.OnEndGame -= h, true)
            .On(h => player.OnCatched += h, h => player.OnCatched -= h, true)
            .Run(showing.Token);
        try
        {
            await base.Show(cancellationToken);
            await freed;
        }
        finally
        {
            // A show that fails stops the wait, and with it the listening.
            showing.Cancel();
        }
    }

    public override Task Hide(CancellationToken cancellationToken = default)
    {
        var hiding = base.Hide(cancellationToken);
        ForceAction();
        return hiding;
    }

    public void ForceAction() => Freed?.Invoke();

    public void Reset() => SetCount(0);

    protected override void OnStart()
    {
        base.OnStart();

        // A fading view is locked, so only presses on the fully shown one arrive.
        this.Listen(buttonFreePlayer, () => SetCount(count + 1));
    }

    private void SetCount(int presses)
    {
        count = presses;
        slider.fillAmount = 1 - (float)count / maxCount;
        if (count >= maxCount)
            ForceAction();
    }
}
