/*
 * At the end of a cutscene, writes the authored value to the animator's bool parameter of the
 * authored name.
 */
namespace Quorvane.Game.Cutscenes;

/// <summary>Sets a flag of an animator.</summary>
public sealed class SetBooleanAnimatorParameterOnEndCutscene() : CutsceneResponder(CutsceneMoment.End)
{
    [Required] public Animator animator = null!;
    public string parameterName = "";
    public bool valueToSet = true;

    protected override void Respond() => animator.SetBool(parameterName, valueToSet);
}
