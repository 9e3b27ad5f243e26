using Quorvane.Game;
using Quorvane.Game.Player;

namespace Maze.Content.Screens;

/// <summary>
/// Fades its canvas group out while the player is dead or between levels, which leaves the kill and the lift's
/// departure the whole picture. The views below it go on showing and hiding as they are told.
/// </summary>
public sealed class FadesOutsidePlay : Component
{
    private const float FadeSeconds = 0.15f;

    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IPlayer player = null!;

    private CanvasGroup group = null!;
    private bool isInLevel;

    protected override void OnCreate()
    {
        group = Owner.Require<CanvasGroup>();
        Listen(() => gameRestarter.OnStartLevel += Begin, () => gameRestarter.OnStartLevel -= Begin);
        Listen(() => gameRestarter.OnEndLevel += End, () => gameRestarter.OnEndLevel -= End);
    }

    protected override void OnLateFrame()
    {
        var step = Clock.UnscaledDeltaTime / FadeSeconds;
        group.alpha = Scalar.Clamp01(group.alpha + (isInLevel && player.Alive ? step : -step));
    }

    private void Begin() => isInLevel = true;

    private void End() => isInLevel = false;
}
