namespace Quorvane.Game.IA.Enemy;

/// <summary>Sets an animator parameter at the start, and again whenever a clip event says so.</summary>
public sealed class SetAnimatorFloatParameter : Component
{
    [Required] public Animator animator = null!;
    public string parameterName = "";
    public float parameterValue;

    public void SetFloat(float value) => animator.SetFloat(parameterName, value);

    protected override void OnStart() => SetFloat(parameterValue);
}
