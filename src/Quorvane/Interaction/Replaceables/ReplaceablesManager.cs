namespace Quorvane.Game.Interaction;

/// <summary>Keeps exactly one of a scene's replaceables replaced.</summary>
public sealed class ReplaceablesManager : Component
{
    /// <summary>Of equally near ones, the first wins.</summary>
    public List<SceneObject> replaceablesObjects = [];

    public void ReplaceClosestReplaceable(Transform toTransform)
    {
        replaceablesObjects.ForEach(static listed => listed.Require<IReplaceable>().Restore());
        replaceablesObjects
            .MinBy(listed => Vector3.Distance(listed.Transform.Position, toTransform.Position))
            ?.Require<IReplaceable>().Replace();
    }
}
