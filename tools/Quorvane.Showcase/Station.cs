namespace Quorvane.Showcase;

/// <summary>
/// One room of the staff wing, where one family of the framework's components is put to work. A station furnishes
/// its room, says on the wall what to do there, and can be played by a <see cref="Visitor"/> for the tour.
/// </summary>
public abstract class Station
{
    /// <summary>Short and plain: it names the pictures and the tour's lines.</summary>
    public abstract string Name { get; }

    /// <summary>One line of what it shows, for the command's help.</summary>
    public abstract string Summary { get; }

    /// <summary>The label on the back wall, a few short lines.</summary>
    public abstract string Label { get; }

    /// <summary>The English of the terms that its components say, which the game's own sheet does not have.</summary>
    public virtual IEnumerable<(string Term, string Text)> Texts => [];

    /// <summary>
    /// Puts what the station needs into its room. The room's origin is on the floor in the middle of its doorway,
    /// with +z pointing in; it is <see cref="Wing.RoomWidth"/> wide and <see cref="Wing.RoomDepth"/> deep.
    /// </summary>
    public abstract void Furnish(SceneObject room);

    /// <summary>
    /// Does what the label says with keys and mouse, from just inside the doorway, and throws a
    /// <see cref="TourFailure"/> if something that should have happened did not.
    /// </summary>
    public abstract Task Play(Visitor visitor);

    /// <summary>
    /// Whether something solid, such as a wall or the floor, meets what is drawn on its side that way, rather than a gap
    /// that shows it hanging in the air.
    /// </summary>
    /// <param name="direction">Along one of the world's axes.</param>
    protected static bool Meets(MeshRenderer drawn, Vector3 direction)
    {
        const float Reach = 0.01f;
        var bounds = drawn.Bounds;
        var side = bounds.Center + direction * Vector3.Dot(bounds.Extents, Vector3.Abs(direction));
        return drawn.World.Physics.Raycast(side - direction * Reach, direction, out _, 2 * Reach, hitTriggers: false);
    }
}

/// <summary>A station whose outcome did not happen.</summary>
public sealed class TourFailure(string message) : Exception(message);
