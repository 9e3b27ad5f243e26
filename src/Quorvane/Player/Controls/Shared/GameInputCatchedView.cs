using Quorvane.Game;
using Quorvane.Game.Player;
using Quorvane.UI;

namespace Quorvane.Views.Input;

/// <summary>A button to press again and again, and a gauge of the presses still needed. There is no time-out.</summary>
public sealed class GameInputCatchedView : View, ICatchedInputView
{
    public Button buttonFreePlayer = null!;
    public Image slider = null!;
    public int maxCount = 10;

    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IPlayer player = null!;
    private TaskCompletionSource<bool>? tcs;
    private int count;

    public override async Task Show(CancellationToken cancellationToken = default)
    {
        // A stun during a stun joins the struggle that is on.
        var freed = tcs is { Task.IsCompleted: false } ? tcs : tcs = new();
        Reset();
        gameRestarter.OnEndGame += ForceAction;
        player.OnCatched += ForceAction;
        await base.Show(cancellationToken);
        await freed.Task;
        gameRestarter.OnEndGame -= ForceAction;
        player.OnCatched -= ForceAction;
    }

    public override Task Hide(CancellationToken cancellationToken = default)
    {
        var hiding = base.Hide(cancellationToken);
        ForceAction();
        return hiding;
    }

    public void ForceAction() => tcs?.TrySetResult(true);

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
