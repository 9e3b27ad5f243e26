using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Game.Player;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Tutorial;

/// <summary>
/// Teaches using things: each object in turn is switched on under a tutorial name and with a text over it, and the
/// step goes on once it has been used. Other objects are only shown, with their texts, for as long as the step lasts.
/// Every object listed needs an icon of the preview to carry its text.
/// </summary>
public sealed class InteractablesTutorial : ControlsTutorial
{
    public List<InteractableTutorialMode> interactablesTutorial = [];
    public List<SelectableHud> selectableHuds = [];

    [Inject] private IItemsInteractorPreview itemsInteractorPreview = null!;
    [Inject] private ILocalizationService localizationService = null!;

    private ICanvasRoot canvasRoot = null!;
    private IGameInputView? interactInputView;

    [Inject]
    public void Inject(ICanvasRoot canvasRoot) => this.canvasRoot = canvasRoot;

    /// <summary>Marks the interact button.</summary>
    public void HighLightInteractInputView() => interactInputView?.HighLight = true;

    public override async Task<bool> PlayGameSequence(CancellationToken cancellationToken)
    {
        var answer = false;
        StopMarking();
        interactInputView = canvasRoot.GameInputControllerManager.GameInputController.InteractInputView;
        // The scheme's button of this lesson, which may change between lessons: held by hand for the lesson.
        interactInputView?.OnShow += HighLightInteractInputView;
        try
        {
            foreach (var shown in selectableHuds)
            {
                shown.Selectable.Owner.SetActive(true);
                shown.Selectable.Owner.Get<Interactable>()?.Enabled = true;
                Label(shown.Selectable, shown.TutorialHudText);
            }

            // A quit ends only the wait for the object being taught: the others are still taught, one by one.
            foreach (var taught in interactablesTutorial)
                answer = await Teach(taught);
        }
        finally
        {
            foreach (var taught in interactablesTutorial)
            {
                if (taught.OriginalItemName is { } original)
                {
                    taught.Selectable.ItemName = original;
                    taught.Selectable.SetLocalizedName(localizationService.GetLocalizedText(original));
                }
            }

            foreach (var shown in selectableHuds)
            {
                HudOf(shown.Selectable)?.LabelText?.Text = "";
                shown.Selectable.Owner.SetActive(false);
            }

            // The interact button keeps its mark, as the step leaves it.
            interactInputView?.OnShow -= HighLightInteractInputView;
        }

        return answer;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopMarking();
    }

    private async Task<bool> Teach(InteractableTutorialMode taught)
    {
        var done = BeginWait();
        taught.OriginalItemName = taught.Selectable.ItemName;
        taught.Selectable.SetLocalizedName(localizationService.GetLocalizedText(taught.TutorialItemName));
        taught.Interactable.Enabled = true;
        var hud = Label(taught.Selectable, taught.TutorialHudText);
        // Heard only while this object is taught, so held by hand and let go in its finally.
        taught.Interactable.OnInteract += Done;
        try
        {
            return await done;
        }
        finally
        {
            taught.Interactable.OnInteract -= Done;
            hud.LabelText?.Text = "";
            taught.Interactable.Enabled = false;
        }
    }

    /// <summary>Writes the term's text over the object, and answers the object's icon.</summary>
    private IHUD Label(ISelectable selectable, string term)
    {
        var hud = HudOf(selectable) ?? throw new InvalidOperationException($"{this} needs an icon over {selectable.Owner}.");
        hud.LabelText?.Text = localizationService.GetLocalizedText(term);
        return hud;
    }

    private IHUD? HudOf(ISelectable selectable) =>
        itemsInteractorPreview.AllInteractableHuds.FirstOrDefault(h => h.Selectable == selectable)?.Hud;

    private void StopMarking()
    {
        interactInputView?.OnShow -= HighLightInteractInputView;
        interactInputView = null;
    }

    /// <summary>An object to be used, in teaching order.</summary>
    public sealed class InteractableTutorialMode
    {
        public required Interactable Interactable { get; init; }

        public required Selectable Selectable { get; init; }

        /// <summary>A term: the name that it goes by while it is taught.</summary>
        public string TutorialItemName { get; init; } = "";

        /// <summary>Its own name term, kept while the tutorial name stands in for it.</summary>
        public string? OriginalItemName { get; set; }

        /// <summary>A term: written over it while it is taught.</summary>
        public string TutorialHudText { get; init; } = "";
    }

    /// <summary>An object only shown, with a text over it.</summary>
    public sealed class SelectableHud
    {
        public required Selectable Selectable { get; init; }

        /// <summary>A term.</summary>
        public string TutorialHudText { get; init; } = "";
    }
}
