using Quorvane.CheckableEvents;
using Quorvane.Data.Hints;
using Quorvane.Game.Audio;

namespace Quorvane.Views.Hints;

/// <summary>
/// The base of every panel of a hints book page: each time the page shows an entry, the panel opens if its save module
/// says so and the events that it demands are achieved; otherwise its unlock button covers it.
/// </summary>
public class UnlockableHintContentView : HintContentView, IHintUnlockableView
{
    /// <summary>May be absent; then a locked panel stays locked.</summary>
    public Button? unlockButton;

    public bool checkCheatEventsToUnlock;
    public bool checkRadarEventsToUnlock;
    [Sound] public string unlockContentAudioName = "";

    [Inject] protected ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] protected IAudioProvider audioProvider = null!;

    private IHintModuleSave? saveModule;
    private bool listening;

    public event Action? OnClickUnlockEvent;

    /// <summary>The one on the panel's own object.</summary>
    public IHintModuleSave? SaveModule => saveModule ??= Owner.Get<IHintModuleSave>();

    /// <summary>The entry last shown.</summary>
    protected IHintData? data;

    // The button is heard only until the content is unlocked, which may come long before the panel goes.
    public virtual void Initialize(IHintData data)
    {
        this.data = data;
        var eventsMet = (!checkCheatEventsToUnlock || AllAchieved(data.EventsToUnlockCheat, orEmpty: true))
            && (!checkRadarEventsToUnlock || AllAchieved(data.EventsToUnlockRadar, orEmpty: true));
        if (SaveModule is { } save && save.Unlocked(data) && eventsMet)
        {
            Unlock();
            return;
        }

        if (unlockButton is null)
            return;

        unlockButton.Owner.SetActive(true);
        unlockButton.interactable = true;
        if (!listening)
            unlockButton.Clicked += OnClickUnlock;

        listening = true;
    }

    public virtual void OnClickUnlock() => OnUnlocked();

    /// <summary>Whether every named event is achieved; an empty list counts as <paramref name="orEmpty"/>.</summary>
    protected bool AllAchieved(IReadOnlyList<string>? names, bool orEmpty) =>
        names is null || names.Count == 0 ? orEmpty : names.All(checkableEventsProvider.IsAchieved);

    protected void Unlock()
    {
        if (unlockButton is null)
            return;

        unlockButton.Owner.SetActive(false);
        StopListening();
    }

    protected void OnUnlocked()
    {
        audioProvider.PlaySound(unlockContentAudioName);
        if (SaveModule is { } save && data is not null)
            save.OnSave(data);

        OnClickUnlockEvent?.Invoke();
        Unlock();
    }

    protected override void OnCreate()
    {
        saveModule = Owner.Get<IHintModuleSave>();
        WhenDestroyed(StopListening);
    }

    private void StopListening()
    {
        if (listening && unlockButton is not null)
            unlockButton.Clicked -= OnClickUnlock;

        listening = false;
    }
}
