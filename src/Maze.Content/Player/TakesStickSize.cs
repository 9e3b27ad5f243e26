using Quorvane.Data;
using Quorvane.Views;

namespace Maze.Content.Player;

/// <summary>Gives the walking stick the size that the player chose, whichever scheme was in use at the time.</summary>
public sealed class TakesStickSize : Component
{
    [Inject] private ISettings settings = null!;

    protected override void OnEnable() =>
        Owner.Require<CanvasRect>().SizeDelta = new Vector2(settings.JoystickSize * OptionsView.JoystickUnit);
}
