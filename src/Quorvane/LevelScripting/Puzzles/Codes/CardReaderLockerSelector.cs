using Quorvane.Data.Progression.Cheat;
using Quorvane.Game.Interaction;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Draws, when it starts, which of several lockers the card reader opens: that locker takes the reader's conditions
/// and the card's item, and is the one that the cheat solves.
/// </summary>
public sealed class CardReaderLockerSelector : CheatElementSelector
{
    [Required] public GetRandomInteractableFromList lockersList = null!;

    public Interactable? LockerSelected { get; private set; }

    /// <summary>None before a locker with a cheat element is chosen.</summary>
    public override ICheatElement? CheatElementSelected => LockerSelected?.Owner.Get<ICheatElement>();

    /// <summary>The condition on each object that has one, in order.</summary>
    public static List<IConditionToInteract> GetIConditionsFromGameobjects(IEnumerable<SceneObject> objects) =>
        [.. objects.Select(static o => o.Get<IConditionToInteract>()).OfType<IConditionToInteract>()];

    public void SelectLocker()
    {
        if (lockersList.interactables.Count == 0)
        {
            Log.Error($"{this} has no lockers to choose from.");
            return;
        }

        var locker = lockersList.RandomInteractableFromList;
        if (locker is null)
            return;

        locker.Owner.Get<SetNewConditionsToInteractable>()?.SetNewConditions();
        LockerSelected = locker;
        locker.Owner.Get<MoveItemToThisTransfom>()?.MoveItem();
    }

    protected override void OnStart() => SelectLocker();
}
