/*
 * Sets up a small physics world and offers short ways to fill it, so that a test can state its
 * scene in a few lines. Box makes fixed scenery or triggers, Body adds a RigidBody, and Character
 * a controller. Listeners made by Listen share the yard's Contacts list, but each keeps its own
 * Collisions and TimeInside.
 */
namespace Quorvane.Engine.Tests.Physics;

/// <summary>A world to put boxes in, with a floor whose top is at height 0.</summary>
internal sealed class Yard : TestWorld
{
    public Yard(bool floor = true)
    {
        if (floor)
            Box("Floor", new(0, -0.5f, 0), new(200, 1, 200));
    }

    public PhysicsWorld Physics => World.Physics;

    public List<string> Contacts { get; } = [];

    public BoxCollider Box(string name, Vector3 at, Vector3 size, Vector3 euler = default, bool trigger = false) =>
        Spawn(new SceneObject(name, at, euler) { new BoxCollider { Size = size, IsTrigger = trigger } })
            .Require<BoxCollider>();

    /// <summary>
    /// Half the height of 1.2 is 0.6; the extra 0.005 starts the character just clear of the
    /// ground.
    /// </summary>
    public CharacterController Character(Vector3 feet) => Spawn(new SceneObject("Character", feet + Vector3.Up * 0.605f)
    {
        new CharacterController { Radius = 0.2f, Height = 1.2f },
    }).Require<CharacterController>();

    public RigidBody Body(string name, Vector3 at, Collider collider) =>
        Spawn(new SceneObject(name, at) { collider, new RigidBody() }).Require<RigidBody>();

    /// <summary>Notes the object's contacts in <see cref="Contacts"/>.</summary>
    public Listener Listen(SceneObject target) => target.Add(new Listener(Contacts));

    /// <summary>Walks under a steady downward pull, and returns the position after each frame.</summary>
    public List<Vector3> Walk(CharacterController character, Vector3 velocity, float seconds, int frameRate = 60)
    {
        var path = new List<Vector3>();
        for (var frame = 0; frame < Scalar.RoundToInt(seconds * frameRate); frame++)
        {
            // The world steps before the move, so a contact caused by the last move waits for a
            // later step. Move takes a distance, hence the division by the frame rate.
            Step(1f / frameRate);
            character.Move((velocity + Vector3.Down * 9) / frameRate);
            path.Add(character.Transform.Position);
        }

        return path;
    }

    public sealed class Listener(List<string> contacts) : Component,
        ITriggerEnterListener, ITriggerStayListener, ITriggerExitListener, ICollisionListener, IControllerHitListener
    {
        public float TimeInside { get; private set; }

        public List<Collision> Collisions { get; } = [];

        /// <summary>
        /// The text is built during the callback, so it shows the path that each object has at that
        /// moment.
        /// </summary>
        public void OnTriggerEnter(Collider other) => contacts.Add($"{Owner} enter {other.Owner}");

        public void OnTriggerStay(Collider other) => TimeInside += Clock.DeltaTime;

        public void OnTriggerExit(Collider other) => contacts.Add($"{Owner} exit {other.Owner}");

        public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);

        public void OnControllerHit(ControllerHit hit) => contacts.Add(hit.Collider.Owner.Name);
    }
}
