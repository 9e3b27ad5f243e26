namespace Quorvane.Game.Environment.Sounds;

/// <summary>Sets a number of its animator when it starts, so that copies of one prop need not move in step.</summary>
public sealed class SetAnimatorTimeOnStart : Component
{
    public string parameterName = "";
    public float parameterValue;

    protected override void OnStart() => Owner.Require<Animator>().SetFloat(parameterName, parameterValue);
}
