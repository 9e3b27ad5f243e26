namespace Quorvane.Game.Cutscenes;

/// <summary>Hands a body over to physics.</summary>
public sealed class EnableRigidbodyOnBeginCutscene() : CutsceneResponder(CutsceneMoment.Begin)
{
    [Required] public RigidBody rb = null!;

    protected override void Respond() => rb.IsKinematic = false;
}
