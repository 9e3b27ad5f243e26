using Quorvane.Game.Player;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Data.Progression.Cheat;

/// <summary>Solves a puzzle by carrying the player, behind a short curtain, to where it is solved or goes on.</summary>
public class CheatPuzzle : CheatElement
{
    private const float CurtainSeconds = 0.1f;
    private const int BehindCurtainMilliseconds = 500;

    [Required] public PuzleDataAsset puzzleDataAsset = null!;
    [Required] public Transform transformToTeleportPlayer = null!;

    [Inject] private IPlayer player = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private ISceneTransitionView sceneTransitionView = null!;
    [Inject] private ISettings settings = null!;

    public override string Name => puzzleDataAsset.Name;

    public override Vector3 ElementPosition => transformToTeleportPlayer.Position;

    public override async Task DoCheat(CancellationToken cancellationToken)
    {
        await DoOnCheatConsequences(cancellationToken);
        if (player is IClimber { Climbing: true } climber)
            climber.EndClimb();

        player.PlayerMovement.StopMovement();
        player.CanLook = false;
        await sceneTransitionView.Show(CurtainSeconds, cancellationToken);
        Carry();
        await timeAdapter.Delay(BehindCurtainMilliseconds, cancellationToken);
        await sceneTransitionView.Hide(cancellationToken);
        if (settings.DifficultyMode != DifficultyMode.Ghost)
            player.TargetBehaviour.IsVisible = true;
    }

    /// <summary>
    /// Puts the body down as a spawn does, with its controller off while it moves, and gives the view back to the
    /// body, facing the spot's way, whatever held it before.
    /// </summary>
    private void Carry()
    {
        var controller = player.PlayerMovement.CharacterController;
        var euler = transformToTeleportPlayer.EulerAngles;
        controller.IsEnabled = false;
        player.PlayerMovement.SetCharacterControllerPositionAndRotation(transformToTeleportPlayer.Position, euler);
        controller.IsEnabled = true;
        player.PlayerCamera.Face(euler);
        player.PlayerCamera.CameraMovement.StartSmoothCamera();
        player.CanLook = true;
    }
}
