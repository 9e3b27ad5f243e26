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
        player.Teleport(transformToTeleportPlayer);
        await timeAdapter.Delay(BehindCurtainMilliseconds, cancellationToken);
        await sceneTransitionView.Hide(cancellationToken);
        if (settings.DifficultyMode != DifficultyMode.Ghost)
            player.TargetBehaviour.IsVisible = true;
    }
}
