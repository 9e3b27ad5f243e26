namespace Quorvane.Game.Interaction;

/// <summary>Sets an animator's switch when its item is dropped.</summary>
public sealed class AnimatorParameterOnDrop : OnDrop
{
    [Required] public Animator animator = null!;
    public string parameterName = "";
    public bool parameterValue = true;

    public override void DoOnDrop() => animator.SetBool(parameterName, parameterValue);
}
