using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.IA;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>
/// A wardrobe, a locker or a bed to crawl under: the player who walks into its volume is taken in along a path, its
/// leaves swing shut, and enemies no longer see them. The player leaves by using its door, and the place is ready
/// again once they have walked out of the volume.
/// </summary>
public sealed class HideOnEnterPlace : Component, ITriggerEnterListener, ITriggerExitListener
{
    private const float DoorSeconds = 0.3f;

    /// <summary>The last point is where the player hides.</summary>
    public List<Transform> hiddenTransforms = [];

    /// <summary>Used to come out; it may open and close as well.</summary>
    public Interactable? interactableDoor;

    /// <summary>Leaves that are shut behind the player.</summary>
    public List<DoorAndHiddenTransform> doors = [];

    [CheckableEvent(Achieves = true)] public string eventToAchieveOnEnter = "";
    [CheckableEvent(Achieves = true)] public string eventToAchieveOnExit = "";

    /// <summary>Played as the leaves start to shut.</summary>
    [Sound] public string hideAudioName = "";

    /// <summary>When false, a standing player crouches first.</summary>
    public bool canEnterStandingUp = true;

    public bool playerCanMoveHidden;

    /// <summary>Puts the path at the height of the player's body before the move.</summary>
    public bool automaticYPosition = true;

    /// <summary>Muffles the sound while the player hides.</summary>
    public bool reverbEffect;

    [Inject] private IGameInputControllerManager gameInput = null!;
    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private ISettings settings = null!;

    private IPlayer? player;
    private ITarget? target;
    private IPlayer? watchedForDeath;
    private bool doorIsWayOut;

    /// <summary>The player has come in, and the place starts to close.</summary>
    public event Action? OnBeginHide;

    /// <summary>The player is in place and the leaves are shut.</summary>
    public event Action? OnEndHidding;

    /// <summary>The player's body has left the volume.</summary>
    public event Action? OnExit;

    public bool Hidden { get; set; }

    private IGameInputController Scheme => gameInput.GameInputController;

    public void OnTriggerEnter(Collider other)
    {
        if (Hidden || other.Player is not { } entering)
            return;

        player = entering;
        WatchForDeath(entering);
        target = entering.TargetBehaviour;
        HidePlayer(entering).Forget();
        OnBeginHide?.Invoke();
        checkableEventsProvider.Achieve(eventToAchieveOnEnter);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Player is not { } leaving)
            return;

        StopWatchingForDeath();
        SetDoorEnabled();
        SetInteractableEnabled();
        OnExit?.Invoke();
        checkableEventsProvider.Achieve(eventToAchieveOnExit);
        target = other.Owner.GetInParents<ITarget>();
        if (settings.DifficultyMode != DifficultyMode.Ghost)
            target?.IsVisible = true;

        ShowStanceAndTrapButtons(leaving);
    }

    /// <summary>Runs up to the move along the path; the rest goes on by itself.</summary>
    public async Task HidePlayer(IPlayer hiding)
    {
        if (!hiding.Alive)
            return;

        Owner.Get<IInteractable>()?.Enabled = false;
        Hidden = true;
        hiding.TargetBehaviour.IsVisible = false;
        interactableDoor?.Enabled = false;
        if (!canEnterStandingUp && hiding.IsStanding)
            Crouch(hiding);

        hiding.CanMove = false;
        if (automaticYPosition)
        {
            var height = hiding.Body.Position.Y;
            hiddenTransforms.ForEach(point => point.Position = point.Position with { Y = height });
        }

        HideUIButtons(hiding);

        // Ends with the place: all that follows the move shuts leaves and offers a door that would be gone.
        await hiding.MoveTo(hiddenTransforms, Lifetime);

        List<Task> closing = [];
        if (doors.Count > 0)
        {
            closing.Add(ShutLeaves());
            audioProvider.Play3DSoundAtTransform(hideAudioName, Transform);
        }

        if (reverbEffect)
            audioProvider.SetHiddenPostEffects();

        await Task.WhenAll(closing);
        OnEndHidding?.Invoke();
        var view = hiding.PlayerCamera.GetCameraRotation();
        hiding.PlayerCamera.CameraMovement.DesiredRotation = new(view.Y, view.X);
        MarkClosed();
        hiding.CanLook = true;
        if (playerCanMoveHidden)
            hiding.CanMove = true;
        else
            Scheme.MovementInput.Hide(CancellationToken.None).Forget();

        if (interactableDoor is not null)
        {
            OfferWayOut();
            interactableDoor.Enabled = true;
        }
    }

    /// <summary>Ends the hiding, when the door is used from inside.</summary>
    public void OpenHidingPlace()
    {
        Hidden = false;
        WithdrawWayOut();
        interactableDoor?.Enabled = false;
        if (reverbEffect)
            audioProvider.SetNormalPostEffects();

        if (player is null)
            return;

        if (!playerCanMoveHidden)
        {
            player.CanMove = true;
            Scheme.MovementInput.Show(CancellationToken.None).Forget();
        }

        if (player.ItemsGrabber.CurrentItem is { } item)
        {
            Scheme.DropItemInputView.ShowIfPresent().Forget();
            item.Show();
        }

        if (settings.DifficultyMode != DifficultyMode.Ghost)
            target?.IsVisible = true;

        ShowStanceAndTrapButtons(player);
    }

    /// <summary>For a player who begins the level inside: only the way out is set up.</summary>
    public void PlayerStartInside(IPlayer inside)
    {
        (player, target) = (inside, inside.TargetBehaviour);
        if (interactableDoor is not null)
            OfferWayOut();

        Owner.Get<IInteractable>()?.Enabled = false;
    }

    public void SetInteractableEnabled() => Owner.Get<IInteractable>()?.Enabled = true;

    public void SetDoorEnabled() => interactableDoor?.Enabled = true;

    /// <summary>Takes down the controls that mean nothing in hiding, and hides the item in hand.</summary>
    public void HideUIButtons()
    {
        if (player is not null)
            HideUIButtons(player);
    }

    protected override void OnCreate()
    {
        Listen(
            interactableDoor,
            door => door.OnInteract += SetInteractableEnabled,
            door => door.OnInteract -= SetInteractableEnabled);
        WhenDestroyed(() =>
        {
            WithdrawWayOut();
            StopWatchingForDeath();
        });
    }

    protected override void OnEnable() => interactableDoor?.Enabled = true;

    private void HideUIButtons(IPlayer hiding)
    {
        if (!playerCanMoveHidden)
            StanceButton(hiding).HideIfPresent().Forget();

        if (hiding.ItemsGrabber.CurrentItem is { } item)
        {
            Scheme.DropItemInputView.HideIfPresent().Forget();
            item.Hide();
        }

        Scheme.TrapInputView.HideIfPresent().Forget();
    }

    private void ShowStanceAndTrapButtons(IPlayer shown)
    {
        StanceButton(shown).ShowIfPresent().Forget();
        Scheme.TrapInputView.ShowIfPresent().Forget();
    }

    /// <summary>The one that changes the stance the player is in.</summary>
    private IGameInputView? StanceButton(IPlayer of) =>
        of.IsStanding ? Scheme.BendDownInputView : Scheme.StandUpInputView;

    private void Crouch(IPlayer hiding)
    {
        // A scheme without a crouch button still has a player who must fit.
        if (Scheme.BendDownInputView is { } crouch)
            crouch.ForceAction();
        else
            hiding.BendDown(Lifetime).Forget();
    }

    private Task ShutLeaves()
    {
        var shutting = Tweens.Sequence(this);
        foreach (var leaf in doors)
        {
            shutting.Join(leaf.doorTransform.TweenLocalPosition(leaf.hiddenPosition, DoorSeconds))
                .Join(leaf.doorTransform.TweenLocalRotation(leaf.hiddenRotation, DoorSeconds));
        }

        return shutting.Ended;
    }

    private void MarkClosed()
    {
        if (doors.Count == 0)
        {
            interactableDoor?.Owner.Get<IOpenClose>()?.SetClosed(updateMotion: true, doAnimation: true).Forget();
            return;
        }

        foreach (var leaf in doors)
            leaf.doorTransform.Owner.Get<IOpenClose>()?.SetClosed(updateMotion: false, doAnimation: false).Forget();
    }

    // The door is the way out only while the player hides, so this subscription comes and goes by hand.
    private void OfferWayOut()
    {
        WithdrawWayOut();
        interactableDoor!.OnInteract += OpenHidingPlace;
        doorIsWayOut = true;
    }

    private void WithdrawWayOut()
    {
        if (doorIsWayOut)
            interactableDoor!.OnInteract -= OpenHidingPlace;

        doorIsWayOut = false;
    }

    private void WatchForDeath(IPlayer watched)
    {
        StopWatchingForDeath();
        watched.OnKilledByEnemy += SetDoorEnabled;
        watchedForDeath = watched;
    }

    private void StopWatchingForDeath()
    {
        watchedForDeath?.OnKilledByEnemy -= SetDoorEnabled;
        watchedForDeath = null;
    }
}
