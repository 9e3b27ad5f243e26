namespace Quorvane.Game.Interaction;

/// <summary>Shows one object in place of another, if they are still as they began. Each kind says when.</summary>
public abstract class ObjectSwitcher : Component
{
    [Required] public SceneObject objectActiveOnBegin = null!;
    [Required] public SceneObject objectUnactiveOnBegin = null!;

    protected bool TrySwitch()
    {
        if (!objectActiveOnBegin.IsActiveInHierarchy || objectUnactiveOnBegin.IsActiveInHierarchy)
            return false;

        objectActiveOnBegin.SetActive(false);
        objectUnactiveOnBegin.SetActive(true);
        return true;
    }
}
