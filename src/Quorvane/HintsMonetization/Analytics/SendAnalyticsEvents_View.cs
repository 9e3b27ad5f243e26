/*
 * Listens to the view on the same object and sends an event named after viewName whenever it shows
 * or hides. Both subscriptions are paired with their removal through Listen.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvane.Views;

namespace Quorvane.Analytics;

/// <summary>Reports each showing and hiding of the view on its object.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The suffix names what it reports on.")]
public sealed class SendAnalyticsEvents_View : Component
{
    public string viewName = "";

    [Inject] private IAnalyticsService analytics = null!;

    protected override void OnCreate()
    {
        // Without a view on the object nothing is subscribed, and the component stays silent.
        if (Owner.Get<View>() is not { } view)
            return;

        Listen(() => view.OnShow += ReportShow, () => view.OnShow -= ReportShow);
        Listen(() => view.OnHide += ReportHide, () => view.OnHide -= ReportHide);
    }

    private void ReportShow() => analytics.SimpleEvent("ShowView_" + viewName);

    private void ReportHide() => analytics.SimpleEvent("HideView_" + viewName);
}
