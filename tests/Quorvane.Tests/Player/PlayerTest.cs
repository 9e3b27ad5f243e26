/*
 * Sets up a running game for the player tests and gives them shortcuts to the player's body, eyes
 * and input. The world is made first, then the difficulty is set, then play starts, and the
 * subclass constructor runs after that. The helpers place objects in that world or feed it input
 * and then let time pass, so a test can assert straight after calling them. Disposing the test
 * disposes its world.
 */
using Quorvane.Data;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Quorvane.Tests.Player;

/// <summary>Each test begins with the player standing at the origin, facing +z, in control.</summary>
public abstract class PlayerTest : IDisposable
{
    protected PlayerTest()
    {
        World.Get<ISettings>().DifficultyMode = DifficultyMode.Medium;
        Player = World.StartPlaying();
    }

    protected FrameworkWorld World { get; } = new();

    protected IPlayer Player { get; }

    protected IGameInputControllerManager Manager => World.Get<IGameInputControllerManager>();

    protected CharacterController Body => Player.PlayerMovement.CharacterController;

    protected Vector3 Position => Body.Transform.Position;

    protected Transform Eye => Player.PlayerCamera.Transform;

    protected float Pitch => Scalar.SignedDegrees(Eye.EulerAngles.X);

    protected bool PointerLocked => World.World.Display is { CursorLocked: true, CursorVisible: false };

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The centre goes in at, so a box of height 0.1 at y 0 has its top at 0.05.
    /// </summary>
    protected SceneObject Box(Vector3 at, Vector3 size, string tag = "", bool trigger = false) =>
        World.Spawn(new SceneObject("Box", at, tag: tag) { new BoxCollider { Size = size, IsTrigger = trigger } });

    protected Transform Pose(Vector3 at, Vector3 euler = default) =>
        World.Spawn(new SceneObject("Pose", at, euler)).Transform;

    /// <summary>An item that hangs a metre in front of the player's eyes.</summary>
    protected Grabbable Item(string name, Vector3 offset = default) =>
        World.Spawn(BuildItem(new() { itemName = name }, Eye.Position + Eye.Forward + offset)).Require<Grabbable>();

    /// <summary>
    /// Builds without spawning, so the caller decides when the item enters the world. The body is
    /// kinematic, which keeps the item hanging where it was put instead of falling.
    /// </summary>
    protected static SceneObject BuildItem(ItemDataAsset asset, Vector3 at = default) => new(asset.Name, at)
    {
        new BoxCollider { Size = new(0.1f) },
        new RigidBody { IsKinematic = true },
        new Selectable { itemName = asset.Name },
        new Interactable(),
        new Grabbable { itemAsset = asset },
        new Consumable(),
        new SceneObject("GrabTransform"),
    };

    /// <summary>Moves the mouse in one frame, and lets the view catch up.</summary>
    protected void MoveMouse(float x, float y)
    {
        // Only the delta is set here; the turn happens while the world runs, so the view must not
        // be read before that.
        World.Input.MouseDelta = new(x, y);
        World.Run(0.7f);
    }

    protected void Press(Key key)
    {
        World.Tap(key);
        World.Run(0.5f);
    }
}
