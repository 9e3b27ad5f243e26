/*
 * Unparents the carried object and hands its body over to physics, provided that the object is
 * active in the hierarchy; otherwise it stays untouched.
 */
namespace Quorvane.Game.IA.Enemy;

/// <summary>Drops what it carries when startled.</summary>
public sealed class EnemyDropObjectOnHearNoise : StartleReaction
{
    [Required] public SceneObject objectToDrop = null!;
    [Required] public RigidBody objectToDropRigibody = null!;

    protected override void Startle()
    {
        if (!objectToDrop.IsActiveInHierarchy)
            return;

        objectToDrop.SetParent(null);
        objectToDropRigibody.IsKinematic = false;
    }
}
