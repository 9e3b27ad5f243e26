namespace Quorvane.Views.Hints;

/// <summary>
/// The base of the cheat and radar panels, whose unlock button also waits for checkable events of the entry: until
/// they are achieved, a press only says why in a popup.
/// </summary>
public abstract class GatedHintContentView : UnlockableHintContentView
{
    private const string AcceptTerm = "popup_ui_button_accept";

    /// <summary>A term: why the panel cannot be unlocked yet.</summary>
    [Term] public string textElementTempBlocked = "";

    [Inject] protected ICanvasRoot canvasRoot = null!;

    public abstract bool CanClickUnlock();

    public override void OnClickUnlock()
    {
        if (CanClickUnlock())
            OnGateOpen();
        else
            canvasRoot.PopupView.ShowAcceptPopUp([textElementTempBlocked], AcceptTerm, default).Forget();
    }

    protected virtual void OnGateOpen() => base.OnClickUnlock();

    /// <summary>At least one cheat event, and all of them achieved.</summary>
    protected bool CheatEventsAchieved() => data is not null && AllAchieved(data.EventsToUnlockCheat, orEmpty: false);
}
