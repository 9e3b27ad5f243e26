/*
 * OnCreate records each listed item's pose and parent once, and RestoreItems only reads that
 * record, so it can run repeatedly.
 */
namespace Quorvane.Game.Puzzles;

/// <summary>Puts items back, at rest, where they were and under what they hung from when the scene woke.</summary>
public sealed class ItemPositionRestorer : Component
{
    public List<SceneObject> itemsToRestore = [];

    private readonly Dictionary<SceneObject, (Vector3 Position, Quaternion Rotation, SceneObject? Parent)>
        itemsTransformsDictionary = [];

    public void RestoreItems()
    {
        foreach (var item in itemsToRestore)
        {
            // An item listed only after creation has no record and stays where it is.
            if (!itemsTransformsDictionary.TryGetValue(item, out var place) || item.IsDestroyed)
                continue;

            item.Get<RigidBody>()?.IsKinematic = true;
            // An item whose recorded parent has been destroyed is left without one.
            item.SetParent(place.Parent is { IsDestroyed: false } parent ? parent : null);
            // Comes after the reparenting, so the recorded pose has the last word.
            item.Transform.SetPose(place.Position, place.Rotation);
        }
    }

    protected override void OnCreate()
    {
        foreach (var item in itemsToRestore)
            itemsTransformsDictionary[item] = (item.Transform.Position, item.Transform.Rotation, item.Parent);
    }
}
