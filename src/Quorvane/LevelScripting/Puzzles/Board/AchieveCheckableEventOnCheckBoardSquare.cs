using Quorvane.CheckableEvents;

namespace Quorvane.Game.Puzzles.Board;

/// <summary>Achieves an event when its square is cleared; despite its name, a check does nothing.</summary>
public sealed class AchieveCheckableEventOnCheckBoardSquare : BoardSquareResponder
{
    [CheckableEvent(Achieves = true)] public string eventName = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override void OnSquareUncheck() => checkableEventsProvider.Achieve(eventName);
}
