using Maze.Game;
using Quorvane.Game;
using Quorvane.Game.Input;
using Quorvane.Views;

namespace Maze.Content.Screens;

/// <summary>
/// Shows for a while as a level begins, to a keyboard player who has never got past the first. A pause ends it, since
/// that menu lists the keys itself.
/// </summary>
public sealed class PrimerView : View
{
    public float seconds = 14;

    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IGameInputControllerManager controls = null!;
    [Inject] private IMazeSettings mazeSettings = null!;

    private float secondsLeft;

    private bool UsesKeyboard => controls.GameInputController is GameInputControllerPC;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(() => gameRestarter.OnStartLevel += Begin, () => gameRestarter.OnStartLevel -= Begin);
        Listen(() => gameRestarter.OnEndLevel += End, () => gameRestarter.OnEndLevel -= End);
    }

    protected override void OnFrame()
    {
        secondsLeft -= Clock.DeltaTime;
        if (Visible && (secondsLeft <= 0 || pauseController.IsPaused || !UsesKeyboard))
            End();
    }

    private void Begin()
    {
        secondsLeft = seconds;
        if (mazeSettings is { NormalHighscore: <= 1, TrainingHighscore: <= 1 } && UsesKeyboard)
            Show().Forget();
    }

    private void End() => Hide().Forget();
}
