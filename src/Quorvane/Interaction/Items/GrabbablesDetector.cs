/*
 * Turns collider contacts into item reports: each trigger hook looks for a grabbable from the
 * collider's object upwards and, if there is one, raises the matching event. It keeps no record of
 * what is inside, so an item with several colliders can be reported more than once, and listeners
 * must allow for that.
 */
namespace Quorvane.Game.Interaction;

/// <summary>A trigger volume that reports the items which come into it and leave it.</summary>
public sealed class GrabbablesDetector : Component, IGrabbablesDetector, ITriggerEnterListener, ITriggerExitListener
{
    public event Action<IGrabbable>? OnObjectDetected;

    public event Action<IGrabbable>? OnObjectUndetected;

    public void OnDetectObject(IGrabbable item) => OnObjectDetected?.Invoke(item);

    public void OnUndetectObject(IGrabbable item) => OnObjectUndetected?.Invoke(item);

    public void OnTriggerEnter(Collider other)
    {
        Log.Info($"On Trigger enter {other.Owner.Name} - grabbables detector");
        if (other.Owner.GetInParents<IGrabbable>() is not { } grabbable)
            return;

        Log.Info($"On Trigger enter GRABBABLE {other.Owner.Name} - grabbables detector");
        OnDetectObject(grabbable);
    }

    public void OnTriggerExit(Collider other)
    {
        Log.Info("On Trigger exit grabbables detector");
        if (other.Owner.GetInParents<IGrabbable>() is { } grabbable)
            OnUndetectObject(grabbable);
    }
}
