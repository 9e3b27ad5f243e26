namespace Quorvane.UI.Widgets;

/// <summary>
/// Passes each new value of a widget to a handler, until the listener is destroyed. The widget may be absent.
/// </summary>
public static class WidgetBinding
{
    extension(Component listener)
    {
        public void Follow(IWidget? widget, Action handler)
        {
            listener.Listen(widget, s => s.OnUpdateValue += handler, s => s.OnUpdateValue -= handler);
        }

        public void Follow(IBoolWidget? widget, Action<bool> handler) =>
            listener.Follow(widget, () => handler(widget!.GetBool()));

        public void Follow(IFloatWidget? widget, Action<float> handler) =>
            listener.Follow(widget, () => handler(widget!.GetFloat()));

        public void Follow(IIntWidget? widget, Action<int> handler) =>
            listener.Follow(widget, () => handler(widget!.GetInt()));
    }
}
