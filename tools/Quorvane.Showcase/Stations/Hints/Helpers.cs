using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Progression;
using Quorvane.Game.Hints;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.UI.Widgets;
using Quorvane.Views;

namespace Quorvane.Showcase.Stations.Hints;

/// <summary>Shows its objects while its option is the chosen one: a tab's list, or its lit edge.</summary>
public sealed class ShownWhileSelected : BasicWidgetInteractResponse
{
    public List<SceneObject> shown = [];

    protected override void Display(bool isSelected) => shown.ForEach(target => target.SetActive(isSelected));
}

/// <summary>While the player is within reach of a thing, an asset event carries it; going away fails the event.</summary>
public sealed class SignalsWhenNear : Component
{
    private const float Reach = 1.6f;

    [Required] public IAssetData asset = null!;
    [Required] public Transform near = null!;
    public string eventName = "";

    /// <summary>Begins when the player first comes near, if given.</summary>
    public Location startsLocation;

    [Inject] private IPlayer player = null!;
    [Inject] private ICheckableAssetEventsProvider events = null!;
    [Inject(Optional = true)] private IGameProgressService? progress = null;

    private bool inReach;

    protected override void OnFrame()
    {
        var close = Vector3.Distance(player.Body.Position with { Y = 0 }, near.Position with { Y = 0 }) < Reach;
        if (close == inReach)
            return;

        inReach = close;
        var signal = events.GetCheckableEvent(eventName);
        if (!close)
        {
            signal.Fail();
            return;
        }

        signal.Achieve(asset);
        if (startsLocation != default && progress is not null)
            progress.OnStartLocation(startsLocation, Lifetime).Forget();
    }
}

/// <summary>A note that, read, says what it says and goes into the diary.</summary>
public sealed class WritesInDiary : Component, IOnInteract
{
    [Term] public string note = "";

    [Inject] private IHintsManager hints = null!;
    [Inject] private ILocalizationService localization = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;

    public bool Read { get; private set; }

    public Task DoOnInteract(CancellationToken cancellationToken)
    {
        var text = localization.GetLocalizedText(note);
        canvasRoot.GameMessageView.ShowMessage(text, cancellationToken).Forget();
        if (!Read)
            hints.OnShowHint(note, text);

        Read = true;
        return Task.CompletedTask;
    }
}

/// <summary>
/// The pause menu's way into the book and the diary. Leaving either brings the menu back; a cheat leaves the pause
/// instead, as the menu's own button would, for the cheat to play out.
/// </summary>
public sealed class OpensFromPause : Component
{
    [Required] public PauseUIView pause = null!;
    [Required] public DiaryUIView diary = null!;
    [Required] public Button bookButton = null!;
    [Required] public Button diaryButton = null!;

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject(Optional = true)] private IHintsManager? hints = null;

    protected override void OnStart()
    {
        Listen(() => bookButton.Clicked += OpenBook, () => bookButton.Clicked -= OpenBook);
        Listen(() => diaryButton.Clicked += OpenDiary, () => diaryButton.Clicked -= OpenDiary);
    }

    private void OpenBook() => Book().Forget();

    private void OpenDiary() => Diary().Forget();

    private async Task Book()
    {
        if (canvasRoot.HintsView is not HintsUIView book)
            return;

        await pause.Hide(Lifetime);
        var left = new TaskCompletionSource<bool>();
        void Closed() => left.TrySetResult(false);
        void Cheated(string _) => left.TrySetResult(true);
        book.closeButton.Clicked += Closed;
        book.OnCheat += Cheated;
        try
        {
            await book.Show(Lifetime);
            var cheated = await left.Task.WaitAsync(Lifetime);
            await pause.Show(Lifetime);

            // The pause ends only by its menu's choice, and a hidden button takes no click.
            if (cheated)
                pause.continueButton.Click();
        }
        finally
        {
            book.closeButton.Clicked -= Closed;
            book.OnCheat -= Cheated;
        }
    }

    private async Task Diary()
    {
        if (hints is null)
            return;

        await pause.Hide(Lifetime);
        var closed = new TaskCompletionSource();
        void Closed() => closed.TrySetResult();
        diary.closeButton.Clicked += Closed;
        try
        {
            await hints.OpenHintsMenu(Lifetime);
            await closed.Task.WaitAsync(Lifetime);
            await pause.Show(Lifetime);
        }
        finally
        {
            diary.closeButton.Clicked -= Closed;
        }
    }
}
