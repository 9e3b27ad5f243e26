namespace Quorvane.Game.Interaction;

/// <summary>
/// Sets one of an animator's switches, and sets it again whenever it is enabled, since an animator forgets its
/// parameters while its object is inactive.
/// </summary>
public sealed class AnimatorParameterOnInteract : InstantOnInteract
{
    [Required] public Animator animator = null!;
    public string parameterName = "";
    public bool parameterValue = true;

    private bool parameterValueController;

    // Before the first enable, so that the switch starts unused whichever value a use gives it.
    protected override void OnCreate() => parameterValueController = !parameterValue;

    protected override void OnEnable() => animator.SetBool(parameterName, parameterValueController);

    protected override void Respond()
    {
        animator.SetBool(parameterName, parameterValue);
        parameterValueController = parameterValue;
    }
}
