/*
 * A registry of plain events, each given the world's log to report its changes to.
 */
namespace Quorvane.CheckableEvents;

public sealed class CheckableEventsProvider : CheckableEventRegistry<ICheckableSimpleEvent>, ICheckableEventsProvider
{
    [Inject] private World world = null!;

    protected override ICheckableSimpleEvent Create(string name) => new CheckableEvent(name, world.Log);
}
