namespace Quorvane.Game.Interaction;

/// <summary>Has its item report impacts, from some time after it is dropped.</summary>
public sealed class EnableCollisionDetectionOnDrop : CollisionArmer, IOnDrop
{
    public void DoOnDrop() => Arm().Forget();
}
