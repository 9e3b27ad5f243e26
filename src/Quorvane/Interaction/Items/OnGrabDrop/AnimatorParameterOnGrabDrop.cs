namespace Quorvane.Game.Interaction;

/// <summary>A value for one of an animator's switches.</summary>
public sealed record ParameterAnimation(string parameterName, bool parameterValue);

/// <summary>Sets an animator's switches when its item is shown, taken and dropped.</summary>
public sealed class AnimatorParameterOnGrabDrop : OnGrabDrop
{
    [Required] public Animator animator = null!;
    public ParameterAnimation? onEnableData;
    public ParameterAnimation? onDropData;
    public ParameterAnimation? onGrabData;

    public override void DoOnGrab() => Set(onGrabData);

    public override void DoOnDrop() => Set(onDropData);

    protected override void OnEnable() => Set(onEnableData);

    private void Set(ParameterAnimation? data)
    {
        if (data is not null)
            animator.SetBool(data.parameterName, data.parameterValue);
    }
}
