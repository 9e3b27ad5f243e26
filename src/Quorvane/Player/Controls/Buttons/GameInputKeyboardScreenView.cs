namespace Quorvane.Views.Input;

/// <summary>Acts, at a key, on the thing behind the aiming mark.</summary>
public sealed class GameInputKeyboardScreenView : ScreenRayControl, IGameView
{
    public Key key;

    /// <summary>The aiming mark, on a canvas.</summary>
    [Required] public Transform centerPoint = null!;

    public float interactDistace;

    protected override void OnFrame()
    {
        if (Answers(key))
            ActAt(centerPoint.Position.AsVector2(), interactDistace);
    }
}
