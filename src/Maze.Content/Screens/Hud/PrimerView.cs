using Maze.Game;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Maze.Content.Screens;

/// <summary>Shows for a while as a level begins, to a keyboard player who has never got past the first.</summary>
public sealed class PrimerView : View
{
    public float seconds = 14;

    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private IPlayer player = null!;

    private float secondsLeft;

    protected override void OnCreate()
    {
        base.OnCreate();
        gameRestarter.OnStartLevel += Begin;
        gameRestarter.OnEndLevel += End;
        player.OnPlayerJumpscare += End;
    }

    protected override void OnFrame()
    {
        if (Visible && (secondsLeft -= Clock.DeltaTime) <= 0)
            End();
    }

    protected override void OnDestroy()
    {
        gameRestarter.OnStartLevel -= Begin;
        gameRestarter.OnEndLevel -= End;
        player.OnPlayerJumpscare -= End;
    }

    private void Begin()
    {
        secondsLeft = seconds;
        if (mazeSettings is { NormalHighscore: <= 1, TrainingHighscore: <= 1 } && !settings.CameraControl)
            Show().Forget();
    }

    private void End() => Hide().Forget();
}
