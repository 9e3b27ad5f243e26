namespace Quorvane.Engine.Physics;

internal static class ContactDelivery
{
    /// <summary>Calls the object's live listeners in component order. One that fails doesn't stop the others.</summary>
    public static void Tell<TListener, TContact>(
        this SceneObject target, TContact contact, Action<TListener, TContact> call)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsLive || component is not TListener)
                continue;

            try
            {
                call((TListener)(object)component, contact);
            }
            catch (Exception exception)
            {
                component.ReportFailure(exception);
            }

            // A listener that took itself off has moved the next one into its place.
            if (i < components.Count && components[i] != component)
                i--;
        }
    }
}
