/*
 * Turns overlaps between triggers and other colliders into enter, stay and exit calls, step by
 * step. Detect reviews the pairs it already holds, then searches around changed colliders for new
 * ones, and queues the news; Report delivers that queue and empties it. Detect relies on the
 * tree's change marks, so it must run before ForgetChanges clears them.
 */
namespace Quorvane.Engine.Physics;

/// <summary>Keeps track of what is inside which trigger. Only colliders that changed are measured again.</summary>
internal sealed class TriggerContacts(PhysicsWorld physics)
{
    private readonly List<Pair> pairs = [];
    private readonly HashSet<(ColliderProxy, ColliderProxy)> known = [];
    private readonly List<(Pair Pair, Phase Phase)> news = [];
    private readonly List<ColliderProxy> nearby = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void Detect()
    {
        physics.Colliders.Refresh();
        // Known pairs go first, or one found in this step would get a stay along with its enter.
        ReviewPairs();
        foreach (var proxy in physics.Colliders.Changed)
        {
            if (proxy.Collider.IsLive)
                FindPairs(proxy);
        }
    }

    public void Report()
    {
        foreach (var ((trigger, visitor), phase) in news)
        {
            // An earlier listener may have switched either off; within a pair, both sides hear the same.
            if (!trigger.Collider.IsLive || !visitor.Collider.IsLive)
                continue;

            Tell(trigger.Collider.Owner, visitor.Collider, phase);
            Tell(visitor.Collider.Owner, trigger.Collider, phase);
        }

        news.Clear();
    }

    private static void Tell(SceneObject target, Collider other, Phase phase)
    {
        if (phase == Phase.Enter)
            target.Tell(other, static (ITriggerEnterListener listener, Collider c) => listener.OnTriggerEnter(c));
        else if (phase == Phase.Stay)
            target.Tell(other, static (ITriggerStayListener listener, Collider c) => listener.OnTriggerStay(c));
        else
            target.Tell(other, static (ITriggerExitListener listener, Collider c) => listener.OnTriggerExit(c));
    }

    private static bool Listens(ColliderProxy proxy)
    {
        // Counts components that aren't live too: one switched on during the overlap can then
        // still hear of its stays and its end.
        var components = proxy.Collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ITriggerEnterListener or ITriggerStayListener or ITriggerExitListener)
                return true;
        }

        return false;
    }

    private void ReviewPairs()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var (a, b) = pairs[i];
            var live = a.Collider.IsLive && b.Collider.IsLive;
            // If neither side changed, the shapes aren't measured again, but CanPair still runs,
            // so a changed layer or matrix entry ends the pair.
            var stays = live && CanPair(a, b) && (!(a.IsChanged || b.IsChanged) || a.Shape.Overlaps(b.Shape));
            if (live)
                news.Add((pairs[i], stays ? Phase.Stay : Phase.Exit));

            // Closes gaps in place, keeping the order: if the second of three pairs ends, the
            // third moves to index 1, kept ends at 2 and one entry is cut off.
            if (stays)
                pairs[kept++] = pairs[i];
            else
                known.Remove((a, b));
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private void FindPairs(ColliderProxy changed)
    {
        physics.Colliders.Gather(changed.Bounds, new(physics.Matrix[changed.Collider.Owner.Layer], true), nearby);
        foreach (var other in nearby)
        {
            if (!(changed.IsMobile || other.IsMobile) || !CanPair(changed, other)
                || known.Contains((changed, other)) || known.Contains((other, changed))
                || !(Listens(changed) || Listens(other)) || !changed.Shape.Overlaps(other.Shape))
            {
                continue;
            }

            // Of two triggers, the one found takes the trigger's place, so the order depends on
            // which side changed; that is why known is asked both ways round.
            var pair = other.Collider.IsTrigger ? new Pair(other, changed) : new Pair(changed, other);
            known.Add((pair.Trigger, pair.Visitor));
            pairs.Add(pair);
            news.Add((pair, Phase.Enter));
        }
    }

    private bool CanPair(ColliderProxy a, ColliderProxy b) =>
        (a.Collider.IsTrigger || b.Collider.IsTrigger) && physics.CanTouch(a, b);

    private readonly record struct Pair(ColliderProxy Trigger, ColliderProxy Visitor);
}
