/*
 * Listens to a CodeScreen and checks each code entered against the one registered under
 * passwordID. The first match achieves the event and sets a latch, after which further entries do
 * nothing.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Game.Interaction;

/// <summary>Achieves an event the first time that a keypad is given the right code.</summary>
public sealed class AchieveCheckableEventOnEnterScreenCode : Component
{
    [Required] public CodeScreen codeScreen = null!;
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnValidateCode = "";
    public string passwordID = "";

    [Inject] private IPasswordsProvider passwordsProvider = null!;
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private bool achieved;

    protected override void OnStart() =>
        Listen(() => codeScreen.OnEnteredCode += Check, () => codeScreen.OnEnteredCode -= Check);

    private void Check(string code)
    {
        // Enter pressed on a blank screen arrives here as an empty string, and is dropped before
        // the provider is asked.
        if (achieved || code == "" || !passwordsProvider.CheckPassword(passwordID, code))
            return;

        achieved = true;
        checkableEventsProvider.Achieve(eventToAchieveOnValidateCode);
    }
}
