namespace Quorvane.Views.Input;

/// <summary>Acts on the thing under a press anywhere in its area.</summary>
public sealed class GameInputScreenView : ScreenRayControl, IPointerDown
{
    public float interactDistance;

    public void OnPointerDown(PointerEvent eventData)
    {
        Log.Info("Clickar la pantalla!");
        ActAt(eventData.Position, interactDistance);
    }
}
