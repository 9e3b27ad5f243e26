using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>A lock that opens the dial window, and responds once the dials show its code.</summary>
public sealed class InteractableEnterCode : Interactable
{
    public string passwordID = "";

    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private IPasswordsProvider passwordsProvider = null!;

    private bool entering;

    private IEnterCodeView EnterCodeView => gameInputControllerManager.EnterCodeView
        ?? throw new InvalidOperationException($"{this} needs controls that have a code window.");

    /// <summary>Answers as soon as the entry is decided; the responses follow when the window has gone.</summary>
    protected override async Task<bool> ItemResponseToInteraction(CancellationToken cancellationToken)
    {
        // The interact key still works under the window, and a second entry would run the responses twice.
        if (entering)
            return false;

        bool unlocked;
        entering = true;
        try
        {
            await EnterCodeView.Show(cancellationToken);
            unlocked = await AwaitEntry();
        }
        finally
        {
            entering = false;
        }

        if (unlocked)
            TryDisable();

        CloseAndRespond(unlocked, cancellationToken).Forget();
        return unlocked;
    }

    private async Task<bool> AwaitEntry()
    {
        var entry = new TaskCompletionSource<bool>();

        // The window outlasts the scene, and must not stay up for a lock that is gone.
        using var gone = Lifetime.Register(Cancel);
        EnterCodeView.CodeEntered += Check;
        EnterCodeView.CancelEnterCode += Cancel;
        player.OnKilledByEnemy += Cancel;

        var unlocked = await entry.Task;

        EnterCodeView.CodeEntered -= Check;
        EnterCodeView.CancelEnterCode -= Cancel;
        player.OnKilledByEnemy -= Cancel;
        return unlocked;

        void Cancel() => entry.TrySetResult(false);

        void Check(string code)
        {
            if (passwordsProvider.CheckPassword(passwordID, code))
                entry.TrySetResult(true);
        }
    }

    private async Task CloseAndRespond(bool unlocked, CancellationToken cancellationToken)
    {
        await EnterCodeView.Hide(cancellationToken);
        if (unlocked)
            await base.ItemResponseToInteraction(cancellationToken);
    }
}
