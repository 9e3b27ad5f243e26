using System.Globalization;
using System.Text;
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// Achieves an event when the portions poured into the vessel on its object, liquid by liquid, spell a code: counts 2,
/// 0 and 1 spell "201". It never fails the event.
/// </summary>
public sealed class AchieveOrFailCheckableEventOnCompleteCheckableEventsAmount : Component
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOrFailName = "";
    public string passwordID = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IPasswordsProvider passwordsProvider = null!;

    private IFillable? fillable;

    /// <summary>The liquid's name does not matter: every portion changes the code.</summary>
    public void CheckPasswordAndAchieveOrFail(string eventName)
    {
        if (fillable is null)
            return;

        var code = new StringBuilder();
        foreach (var item in fillable.FillEvents)
            code.Append(item.count.ToString(CultureInfo.InvariantCulture));

        Log.Info($"Result = {code}");
        if (code.ToString() != passwordsProvider.GetPassword(passwordID)
            || checkableEventsProvider.IsAchieved(eventToAchieveOrFailName))
            return;

        Log.Info($"achieve event {eventToAchieveOrFailName}");
        checkableEventsProvider.Achieve(eventToAchieveOrFailName);
    }

    protected override void OnStart()
    {
        fillable = Owner.Get<IFillable>();
        Listen(
            fillable,
            vessel => vessel.OnFill += CheckPasswordAndAchieveOrFail,
            vessel => vessel.OnFill -= CheckPasswordAndAchieveOrFail);
    }
}
