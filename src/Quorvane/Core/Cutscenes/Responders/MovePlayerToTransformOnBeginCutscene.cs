using Quorvane.Game.Player;

namespace Quorvane.Game.Cutscenes;

/// <summary>Puts the player where the cutscene will leave them.</summary>
public sealed class MovePlayerToTransformOnBeginCutscene() : CutsceneResponder(CutsceneMoment.Begin)
{
    [Required] public Transform targetTransform = null!;

    [Inject] private IPlayer player = null!;

    protected override void Respond() => player.Teleport(targetTransform);
}
