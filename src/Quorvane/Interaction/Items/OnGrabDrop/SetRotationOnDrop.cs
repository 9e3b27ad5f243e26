namespace Quorvane.Game.Interaction;

/// <summary>Has its item leave the hand the right way up.</summary>
public sealed class SetRotationOnDrop : OnDrop
{
    /// <summary>World Euler degrees.</summary>
    public Vector3 rotation;

    public override void DoOnDrop() => Transform.EulerAngles = rotation;
}
