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

        // The mouse goes to the dials, and must not turn the view behind the window on its way.
        var couldLook = player.CanLook;
        player.CanLook = false;
        try
        {
            await EnterCodeView.Show(cancellationToken);
            unlocked = await AwaitEntry(cancellationToken);
        }
        finally
        {
            entering = false;
            if (couldLook && player.Alive)
                player.CanLook = true;
        }

        if (unlocked)
            TryDisable();

        CloseAndRespond(unlocked, cancellationToken).Forget();
        return unlocked;
    }

    /// <summary>
    /// The window outlasts the scene, and must not stay up for a lock that is gone, nor for an interaction given up:
    /// both end the entry as a cancel does, and the window closes.
    /// </summary>
    private Task<bool> AwaitEntry(CancellationToken cancellationToken)
    {
        var view = EnterCodeView;
        return new EventRace<bool>()
            .On<string>(h => view.CodeEntered += h, h => view.CodeEntered -= h, IsRight, true)
            .On(h => view.CancelEnterCode += h, h => view.CancelEnterCode -= h, false)
            .On(h => player.OnKilledByEnemy += h, h => player.OnKilledByEnemy -= h, false)
            .Until(false, Lifetime)
            .Until(false, cancellationToken)
            .Run(CancellationToken.None);
    }

    private bool IsRight(string code) => passwordsProvider.CheckPassword(passwordID, code);

    private async Task CloseAndRespond(bool unlocked, CancellationToken cancellationToken)
    {
        await EnterCodeView.Hide(cancellationToken);
        if (unlocked)
            await base.ItemResponseToInteraction(cancellationToken);
    }
}
