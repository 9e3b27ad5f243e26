using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Utils;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// Puts a room into a known starting state when shown: events achieved and failed, the puzzle's objects back on and
/// unconsumed, interactables switched on or off, and items put back where they were.
/// </summary>
public sealed class FirstPuzzle : Component, IPuzzle
{
    [Required] public Transform playerPuzzleTransform = null!;
    public bool beginStandingUp = true;
    public bool beginVisible;

    /// <summary>Shown and reset by a show, hidden by a hide.</summary>
    public List<SceneObject> objectsInPuzzle = [];

    /// <summary>Hidden by a show, but only by one that has objects in its puzzle.</summary>
    public List<SceneObject> objectsToDisable = [];

    public List<Interactable> interactablesToEnable = [];
    public List<Interactable> interactablesToDisable = [];
    [CheckableEvent(Achieves = true)] public List<string> checkableEventsToFail = [];
    public ItemPositionRestorer? itemPositionRestorer;
    [CheckableEvent(Achieves = true)] public List<string> checkableEventsToAchieveOnShowPuzzle = [];

    /// <summary>Failed by every show, also when left empty.</summary>
    [CheckableEvent(Achieves = true)] public string checkableEventToFailOnShowPuzzle = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    public Transform PlayerPuzzleTransform => playerPuzzleTransform;

    public bool BeginStandingUp => beginStandingUp;

    public bool PlayerIsVisible => beginVisible;

    public void ShowPuzzle()
    {
        checkableEventsToAchieveOnShowPuzzle.ForEach(name => checkableEventsProvider.Achieve(name));
        checkableEventsProvider.Fail(checkableEventToFailOnShowPuzzle);
        if (objectsInPuzzle.Count > 0)
        {
            foreach (var item in objectsInPuzzle)
            {
                item.SetActive(true);
                if (item.Layer is not (Layers.Default or Layers.NotCutscenes))
                    LayerUtils.ChangeLayers(item, Layers.Default);

                item.Get<IConsumable>()?.Consumed = false;
            }

            objectsToDisable.ForEach(static o => o.SetActive(false));
        }

        interactablesToEnable.ForEach(static interactable => interactable.Enabled = true);
        interactablesToDisable.ForEach(static interactable => interactable.Enabled = false);
        checkableEventsToFail.ForEach(name => checkableEventsProvider.Fail(name));
        itemPositionRestorer?.RestoreItems();
    }

    public void HidePuzzle() => objectsInPuzzle.ForEach(static o => o.SetActive(false));
}
