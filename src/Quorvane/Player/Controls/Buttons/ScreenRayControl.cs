using Quorvane.Game.Player;

namespace Quorvane.Views.Input;

/// <summary>The base of the controls that act on the thing behind a point of the screen.</summary>
public abstract class ScreenRayControl : ActionControl
{
    public LayerMask inputLayerMask = PhysicsWorld.DefaultLayers;

    [Inject] private IPlayer player = null!;

    /// <summary>The thing is selected only for as long as the handlers run.</summary>
    protected void ActAt(Vector2 screenPoint, float distance)
    {
        if (!CheckInteraction(screenPoint, distance))
            return;

        ForceAction();
        player.ItemsSelector.UnselectItem();
    }

    private bool CheckInteraction(Vector2 screenPoint, float distance)
    {
        var ray = player.PlayerCamera.Camera.ScreenRay(screenPoint);
        var hits = World.Physics.Raycast(ray.Origin, ray.Direction, out var hit, distance, inputLayerMask);
        return player.ItemsSelector.SelectHit(hits ? hit : null);
    }
}
