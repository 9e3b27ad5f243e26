using System.Globalization;
using System.Text;
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// Keeps an event achieved while the items in a container, counted kind by kind, spell a code: one of the first kind
/// and two of the second spell "12". Taking one out that breaks the code fails the event.
/// </summary>
public sealed class AchieveOrFailCheckableEventOnFulfillGrabbables : Component
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveOrFailName = "";
    public string passwordID = "";
    public List<string> grabbableItemIdentifiers = [];
    [Required] public GrabbablesContainer container = null!;

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IPasswordsProvider passwordsProvider = null!;

    public void OnAddedGrabbable(IGrabbable grabbable) => CheckPasswordAndAchieveOrFail();

    public void OnRemovedGrabbable(IGrabbable grabbable) => CheckPasswordAndAchieveOrFail();

    public void CheckPasswordAndAchieveOrFail()
    {
        var code = new StringBuilder();
        foreach (var identifier in grabbableItemIdentifiers)
        {
            var count = container.Objects.Count(item => item.ItemIdentifier == identifier);
            code.Append(count.ToString(CultureInfo.InvariantCulture));
        }

        Log.Info($"Result = {code}");
        var matches = code.ToString() == passwordsProvider.GetPassword(passwordID);
        var checkable = checkableEventsProvider.GetCheckableEvent(eventToAchieveOrFailName);
        if (matches && !checkable.Achieved)
            checkable.Achieve();
        else if (!matches && checkable.Achieved)
            checkable.Fail();
    }

    protected override void OnCreate()
    {
        Listen(() => container.OnAddedItem += OnAddedGrabbable, () => container.OnAddedItem -= OnAddedGrabbable);
        Listen(
            () => container.OnRemovedItem += OnRemovedGrabbable,
            () => container.OnRemovedItem -= OnRemovedGrabbable);
    }
}
