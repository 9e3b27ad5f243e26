/*
 * Switches the object on inside the feedback call, so the returned task is already completed.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Activates an object.</summary>
public sealed class ConditionToInteractActiveObjectEffect : InstantConditionEffect
{
    [Required] public SceneObject objectToActive = null!;

    protected override void Apply() => objectToActive.SetActive(true);
}
