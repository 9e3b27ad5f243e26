using Quorvane.Game.Interaction;

namespace Quorvane.Game.Environment;

/// <summary>
/// Throws its bodies when something of a tag comes in, each pushed for one step and set tumbling, on every entry.
/// </summary>
public sealed class ThrowObjectsOnTriggerEnter : Component, ITriggerEnterListener
{
    private const float TumbleSeconds = 2;

    [Tag] public string otherTag = "";
    public List<ObjectTransformToMove> objectsToThrow = [];

    public void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(otherTag))
            return;

        foreach (var thrown in objectsToThrow)
        {
            var body = thrown.objectToMove;
            body.IsKinematic = false;
            body.AddForce(thrown.force, ForceMode.Force);
            body.Transform.TweenLocalRotation(new Vector3(Degrees(), Degrees(), Degrees()), TumbleSeconds);
        }
    }

    /// <summary>Whole degrees, each from 0 to 179.</summary>
    private int Degrees() => World.Random.Range(0, 180);
}
