/*
 * Starts play as each test is constructed, so that derived tests find a player at once, with short
 * ways to read the screen, take an item and turn the view.
 */
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Tests.Interaction;

/// <summary>Each test begins with a real player standing at the origin, facing +z, in control.</summary>
public abstract class PlayerInteractionTest : InteractionTest
{
    protected PlayerInteractionTest() => Player = World.StartPlaying();

    protected IPlayer Player { get; }

    protected ICanvasRoot Screen => World.Get<ICanvasRoot>();

    protected string Message => ((GameMessageView)Screen.GameMessageView).text.Text;

    protected Vector3 Ahead => Player.PlayerCamera.Transform.Position + Vector3.Forward * 0.7f;

    protected SceneObject Take(SceneObject item)
    {
        World.Finish(Player.ItemsGrabber.GrabItem(item.Require<Grabbable>()));
        return item;
    }

    /// <summary>
    /// The vector holds yaw before pitch, the reverse of the parameters. The 0.7 seconds give the
    /// camera time to turn.
    /// </summary>
    protected void Look(float pitch, float yaw = 0)
    {
        Player.PlayerCamera.CameraMovement.DesiredRotation = new Vector2(yaw, pitch);
        World.Run(0.7f);
    }
}
