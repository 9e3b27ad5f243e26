using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Tutorial;

/// <summary>
/// First steps: a greeting, the player in a stance without controls and with some objects out of play, then each step
/// in turn. It ends well when its event is achieved or the game ends, and badly when the player is killed or it is
/// quit; either way the objects come back into play.
/// </summary>
public sealed class Tutorial : Component, IGame
{
    /// <summary>Or else crouched.</summary>
    public bool playerBeginStandUp = true;

    public List<ControlsTutorial> miniTutorials = [];
    public List<Interactable> interactablesToDisable = [];

    /// <summary>Their colliders are off during the tutorial.</summary>
    public List<Selectable> selectablesToDisable = [];

    /// <summary>On during the tutorial, off after it, whatever they were before.</summary>
    public List<SceneObject> objectsToActive = [];

    [Term] public string startTutorialMessage = "";
    [Term] public string endTutorialMessage = "";
    [CheckableEvent] public string eventToEndTutorial = "";
    [Sound] public string endTutorialSound = "";

    private ICheckableEventsProvider checkableEventsProvider = null!;
    private ICanvasRoot canvasRoot = null!;
    private ILocalizationService localizationService = null!;
    private IAudioProvider audioProvider = null!;
    private IGameRestarter gameRestarter = null!;
    private IPlayer player = null!;
    private IGameInputControllerManager gameInputControllerManager = null!;

    public event Action? cancelTutorialEvent;

    [Inject]
    public void Inject(
        ICheckableEventsProvider checkableEventsProvider,
        ICanvasRoot canvasRoot,
        ILocalizationService localizationService,
        IAudioProvider audioProvider,
        IGameRestarter gameRestarter,
        IPlayer player,
        IGameInputControllerManager gameInputControllerManager)
    {
        (this.checkableEventsProvider, this.canvasRoot, this.localizationService) =
            (checkableEventsProvider, canvasRoot, localizationService);
        (this.audioProvider, this.gameRestarter, this.player, this.gameInputControllerManager) =
            (audioProvider, gameRestarter, player, gameInputControllerManager);
    }

    /// <summary>Ends a run at once with false, cutting its step short; without a run, nothing happens.</summary>
    public void QuitTutorial() => cancelTutorialEvent?.Invoke();

    public async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        var run = new Run();
        List<IInteractable> interactables = [.. interactablesToDisable];
        List<ISelectable> selectables = [.. selectablesToDisable];
        try
        {
            await Open(interactables, selectables, cancellationToken);
            var unsubscribe = Subscribe(run);
            // A tutorial that goes away ends its run, as a quit does.
            using var gone = Lifetime.Register(() => Cancel(run));
            try
            {
                // A player killed during the opening was never heard of: the run is over before its steps.
                if (!player.Alive)
                    Cancel(run);

                await PlaySteps(run, cancellationToken);
                var answer = await run.End.Task;
                if (answer)
                    Close(cancellationToken);

                return answer;
            }
            finally
            {
                unsubscribe();
            }
        }
        // A failed run gives the objects back too: left out of play, they would be lost to the level for good.
        finally
        {
            interactables.ForEach(static interactable => interactable.Enabled = true);
            selectables.ForEach(static selectable => SetColliders(selectable, on: true));
            objectsToActive.ForEach(static o => o.SetActive(false));
        }
    }

    private async Task Open(List<IInteractable> interactables, List<ISelectable> selectables, CancellationToken token)
    {
        canvasRoot.GameMessageView.ShowMessage(Translate(startTutorialMessage), token, default).Forget();
        if (playerBeginStandUp && !player.IsStanding)
            await player.StandUp(token);
        else if (!playerBeginStandUp && player.IsStanding)
            await player.BendDown(token);

        await gameInputControllerManager.HideMovementControlsView(token);
        interactables.ForEach(static interactable => interactable.Enabled = false);
        selectables.ForEach(static selectable => SetColliders(selectable, on: false));
        objectsToActive.ForEach(static o => o.SetActive(true));
    }

    /// <summary>Listens to the four ends of a run, and returns what stops listening.</summary>
    private Action Subscribe(Run run)
    {
        var ending = checkableEventsProvider.GetCheckableEvent(eventToEndTutorial);
        Action end = () => run.End.TrySetResult(true);
        Action cancel = () => Cancel(run);
        // For one run of the tutorial: the caller takes them back in its finally.
        gameRestarter.OnEndGame += end;
        ending.OnAchieve += end;
        player.OnKilledByEnemy += cancel;
        cancelTutorialEvent += cancel;
        return () =>
        {
            gameRestarter.OnEndGame -= end;
            ending.OnAchieve -= end;
            player.OnKilledByEnemy -= cancel;
            cancelTutorialEvent -= cancel;
        };
    }

    /// <summary>An end that comes meanwhile does not stop them; a cancel does.</summary>
    private async Task PlaySteps(Run run, CancellationToken token)
    {
        foreach (var step in miniTutorials)
        {
            if (!run.CanContinue)
                break;

            if (!player.Alive)
                continue;

            run.Current = step;
            await step.PlayGameSequence(token);
        }
    }

    private void Cancel(Run run)
    {
        run.CanContinue = false;
        run.End.TrySetResult(false);
        run.Current?.QuitTutorial();
    }

    private void Close(CancellationToken token)
    {
        canvasRoot.GameMessageView.ShowMessage(Translate(endTutorialMessage), token, default).Forget();
        audioProvider.PlaySound(endTutorialSound);
    }

    private string Translate(string term) => localizationService.GetLocalizedText(term);

    private static void SetColliders(ISelectable selectable, bool on)
    {
        foreach (var collider in selectable.Collider)
            collider.IsEnabled = on;
    }

    private sealed class Run
    {
        public TaskCompletionSource<bool> End { get; } = new();

        public bool CanContinue { get; set; } = true;

        public ControlsTutorial? Current { get; set; }
    }
}
