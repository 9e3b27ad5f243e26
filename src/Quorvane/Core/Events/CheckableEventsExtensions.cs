namespace Quorvane.CheckableEvents;

/// <summary>Testing, raising and following events by name.</summary>
public static class CheckableEventsExtensions
{
    extension(ICheckableEventsProvider provider)
    {
        public bool IsAchieved(string name) => provider.GetCheckableEvent(name).Achieved;

        /// <summary>
        /// An event tells its listeners of every achieve; "just once" spares them if it is achieved already.
        /// </summary>
        public void Achieve(string name, bool justOnce = false)
        {
            var checkable = provider.GetCheckableEvent(name);
            if (!justOnce || !checkable.Achieved)
                checkable.Achieve();
        }

        /// <summary>
        /// An event tells its listeners of every fail; "just once" spares them unless it is achieved.
        /// </summary>
        public void Fail(string name, bool justOnce = false)
        {
            var checkable = provider.GetCheckableEvent(name);
            if (!justOnce || checkable.Achieved)
                checkable.Fail();
        }

        /// <summary>Subscribes to an event, and returns the call that ends the subscription.</summary>
        public Action Listen(string name, Action? onAchieve, Action? onFail = null)
        {
            // Held by hand: the caller keeps the returned call for as long as it wants to hear the event.
            var checkable = provider.GetCheckableEvent(name);
            checkable.OnAchieve += onAchieve;
            checkable.OnFail += onFail;
            return () =>
            {
                checkable.OnAchieve -= onAchieve;
                checkable.OnFail -= onFail;
            };
        }
    }
}
