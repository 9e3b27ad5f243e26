using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>
/// A hiding place worked by two buttons: walking into its volume offers the hiding-place button, which carries the
/// player in along one path, and the exit button carries them out along another. It only moves the player and sets
/// the controls; whether enemies see them is for others to decide. Of several places, only the one that the player
/// stands at, or hides in, answers the buttons.
/// </summary>
public sealed class HidingPlace : Component, ITriggerEnterListener, ITriggerExitListener
{
    public List<Transform> pathToHide = [];
    public List<Transform> pathToExit = [];

    [Inject] private IPlayer player = null!;
    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;

    private bool hiding;

    /// <summary>How many of the player's body colliders are in the volume.</summary>
    private int bodiesInside;

    private bool playerHidesHere;

    private IGameInputController Scheme => gameInputControllerManager.GameInputController;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Player is null)
            return;

        bodiesInside++;
        if (!hiding)
            Scheme.HidingPlaceInputView.ShowIfPresent().Forget();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Player is null)
            return;

        bodiesInside = Math.Max(0, bodiesInside - 1);

        // Another place that the player has walked on to has its button up.
        if (!hiding && !World.Scene.FindAll<HidingPlace>().Exists(place => place.bodiesInside > 0))
            Scheme.HidingPlaceInputView.HideIfPresent().Forget();
    }

    public void OnHideInputActionBegin()
    {
        // Every place hears the button; were each to answer, two places would pull the player two ways at once.
        if (hiding || playerHidesHere || !IsWherePlayerStands())
            return;

        Hide().Forget();
    }

    public void OnExitInputActionBegin()
    {
        if (hiding || !playerHidesHere)
            return;

        Leave().Forget();
    }

    /// <summary>Blocks moving and looking, and carries the player in.</summary>
    public Task HidePlayer(CancellationToken cancellationToken)
    {
        (player.CanMove, player.CanLook, Scheme.LookInput.Available) = (false, false, false);
        return player.MoveTo(pathToHide, cancellationToken);
    }

    /// <summary>Carries the player out, and gives back moving and looking.</summary>
    public async Task ExitPlayer(CancellationToken cancellationToken)
    {
        await player.MoveTo(pathToExit, cancellationToken);
        var view = player.PlayerCamera.GetCameraRotation();
        player.PlayerCamera.CameraMovement.DesiredRotation = new(view.Y, view.X);
        (player.CanMove, player.CanLook, Scheme.LookInput.Available) = (true, true, true);
    }

    protected override void OnCreate()
    {
        Listen(
            () => gameInputControllerManager.OnHidingPlaceActionBegin += OnHideInputActionBegin,
            () => gameInputControllerManager.OnHidingPlaceActionBegin -= OnHideInputActionBegin);
        Listen(
            () => gameInputControllerManager.OnExitHidingPlaceActionBegin += OnExitInputActionBegin,
            () => gameInputControllerManager.OnExitHidingPlaceActionBegin -= OnExitInputActionBegin);
    }

    // The transitions take no token: a place destroyed while it carries the player must still hand back the
    // controls that it took, or the player is left frozen.
    private async Task Hide()
    {
        hiding = true;
        try
        {
            await Task.WhenAll(Controls().Select(control => control.HideIfPresent(CancellationToken.None)));
            await HidePlayer(CancellationToken.None);
            playerHidesHere = true;
            await Scheme.ExitHidingPlaceInputView.ShowIfPresent(CancellationToken.None);
        }
        finally
        {
            hiding = false;
        }
    }

    private async Task Leave()
    {
        hiding = true;
        try
        {
            await Scheme.ExitHidingPlaceInputView.HideIfPresent(CancellationToken.None);
            await ExitPlayer(CancellationToken.None);
            playerHidesHere = false;
            await Task.WhenAll(Controls().Select(control => control.ShowIfPresent(CancellationToken.None)));
        }
        finally
        {
            hiding = false;
        }
    }

    /// <summary>The drop button with an item in hand, the stance button, this one, and the movement control.</summary>
    private IEnumerable<IWindow?> Controls()
    {
        if (player.ItemsGrabber.CarryingItem)
            yield return Scheme.DropItemInputView;

        // The button on show: the crouch button while standing. The other one is not up, and hiding it would leave
        // the crouch button on screen while the player hides.
        yield return player.IsStanding ? Scheme.BendDownInputView : Scheme.StandUpInputView;
        yield return Scheme.HidingPlaceInputView;
        yield return Scheme.MovementInput;
    }

    /// <summary>Of the places whose volume holds the player, the nearest.</summary>
    private bool IsWherePlayerStands()
    {
        if (bodiesInside == 0)
            return false;

        var body = player.Body.Position;
        var nearest = World.Scene.FindAll<HidingPlace>()
            .Where(place => place.bodiesInside > 0 && !place.playerHidesHere)
            .MinBy(place => Vector3.DistanceSquared(place.Transform.Position, body));
        return nearest == this;
    }
}
