using Quorvane.Data;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>A telescope: narrows the player's view until they leave it. It runs no interact responses.</summary>
public sealed class InteractableChangeCamera : Interactable
{
    private const float WalkingFov = 60;
    private const float GlideSeconds = 0.15f;

    [Required] public CameraParameters camLimits = null!;
    public bool changeCameraPosition;
    public Transform? cameraPosition;
    public bool dropItem = true;

    /// <summary>Vertical, in degrees.</summary>
    public float desiredFov = 20;

    /// <summary>Lifts the fog of the darker setting during the view.</summary>
    public bool removeFog;

    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private ISettings settings = null!;

    protected override async Task<bool> ItemResponseToInteraction(CancellationToken cancellationToken)
    {
        var telescopeView = gameInputControllerManager.TelescopeView
            ?? throw new InvalidOperationException($"{this} needs controls that have a telescope view.");
        using var viewing = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        var left = Leave(telescopeView, viewing.Token, cancellationToken);
        try
        {
            ZoomIn();
            await TakePosition(cancellationToken);

            // The player can be caught on the way to the eyepiece; a view shown after that would never close.
            if (!left.IsCompleted)
                await telescopeView.Show(cancellationToken);

            await left;
            return true;
        }
        finally
        {
            // Whatever cut the view short, it stops listening for the way out.
            viewing.Cancel();
            ZoomOut();
        }
    }

    /// <summary>Ends when the player leaves or is caught, and hides the view at once, even one still coming up.</summary>
    private async Task Leave(ITelescopeInputView view, CancellationToken listening, CancellationToken hiding)
    {
        await new EventRace<bool>()
            .On(h => view.OnLeave += h, h => view.OnLeave -= h, true)
            .On(h => player.OnCatched += h, h => player.OnCatched -= h, true)
            .Run(listening);
        view.Hide(hiding).Forget();
    }

    private async Task TakePosition(CancellationToken cancellationToken)
    {
        if (dropItem && player.ItemsGrabber.CarryingItem)
            await player.ItemsGrabber.DropItem(cancellationToken);

        if (changeCameraPosition && cameraPosition is not null)
        {
            await player.PlayerCamera.CameraMovement.SetTransformToFollow(
                cameraPosition, Vector3.Zero, GlideSeconds, cancellationToken);
        }
    }

    private void ZoomIn()
    {
        var camera = player.PlayerCamera;
        camera.CameraMovement.SetCameraLimits(camLimits);
        camera.Camera.fieldOfView = desiredFov;
        camera.CameraFarClipPlane = camera.DefaultFarClipPlane;
        SetFog(false);
    }

    private void ZoomOut()
    {
        var camera = player.PlayerCamera;
        camera.CameraMovement.SetCameraLimits(null);
        camera.CameraMovement.FollowSmooth.Disattach();
        camera.Camera.fieldOfView = WalkingFov;
        camera.RestoreFarClipPlane();
        SetFog(true);
    }

    private void SetFog(bool on)
    {
        if (removeFog && settings.Darker)
            World.Stage.Atmosphere.FogEnabled = on;
    }
}
