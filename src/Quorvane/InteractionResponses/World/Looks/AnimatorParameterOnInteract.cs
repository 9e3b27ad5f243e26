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

    // After the first enable, which has set the switch off: only a later enable before any use sets the opposite.
    protected override void OnStart() => parameterValueController = !parameterValue;

    protected override void OnEnable() => animator.SetBool(parameterName, parameterValueController);

    protected override void Respond()
    {
        animator.SetBool(parameterName, parameterValue);
        parameterValueController = parameterValue;
    }
}
