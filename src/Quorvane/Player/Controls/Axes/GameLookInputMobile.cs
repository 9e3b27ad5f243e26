using Quorvane.Game.Player;

namespace Quorvane.Views.Input;

/// <summary>
/// An area of the screen over which dragging turns the view. It takes the press itself, so that a drag begins with its
/// first pixel instead of with a jump.
/// </summary>
public sealed class GameLookInputMobile : AxisControl, IGameLookInputView, IPressListener, IDragBegin
{
    private const float ReferenceFrameTime = 1 / 60f;

    [Required] public ScreenCanvas canvasParent = null!;

    /// <summary>A drag that begins on one of these turns the view too.</summary>
    public List<GameInputButtonView> dragButtons = [];

    /// <summary>
    /// The mouse turns the view without a drag too, as in the keyboard scheme; a drag turns it as a drag does.
    /// </summary>
    public bool looksByMouse;

    [Inject] private IPlayer player = null!;

    public void OnDragBegin(PointerEvent eventData)
    {
        Turn(eventData.Delta);
        Report(new(Input.Horizontal, Input.Vertical));
    }

    public void OnDrag(PointerEvent eventData) => Turn(eventData.Delta * canvasParent.ScaleFactor);

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in dragButtons)
        {
            Listen(() => button.OnDragButton += OnDrag, () => button.OnDragButton -= OnDrag);
        }
    }

    protected override void OnFrame()
    {
        if (looksByMouse && Available && this.IsOffered
            && GameLookInputPC.FreeTurn(World.Input, Clock.DeltaTime) is { } turn)
            Report(turn);
    }

    // The camera takes a rate, so the same drag would turn it less at a higher frame rate.
    private void Turn(Vector2 pixels)
    {
        Input = new(Clock.DeltaTime > 0 ? pixels * (ReferenceFrameTime / Clock.DeltaTime) : Vector2.Zero);
        player.PlayerCamera.MoveCamera(Input);
    }
}
