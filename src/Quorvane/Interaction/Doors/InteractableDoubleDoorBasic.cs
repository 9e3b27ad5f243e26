/*
 * Passes uses and scripted changes on to the leaves, and raises its own OnOpen or OnClose after
 * them. A use goes through ItemResponseToInteraction, which sets moving, works the leaves
 * alongside the base response and, if the door ends open with the automatic flag on, starts a
 * delayed closing. Until that closing ends moving stays set, so further uses do nothing. SetOpen
 * and SetClosed don't look at moving.
 */
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Works several leaves together, each a full door of its own. The first one decides whether it is open.
/// </summary>
public class InteractableDoubleDoorBasic : Interactable, IOpenClose
{
    private const int AutomaticCloseMilliseconds = 2000;

    public List<InteractableOpenClose> doors = [];

    /// <summary>Closes again by itself, two seconds after it has opened.</summary>
    public bool openAndCloseAutomatic;

    [Inject] private ITimeAdapter timeAdapter = null!;

    private bool moving;

    public event Action? OnStartInteraction;

    public event Action? OnEndInteraction;

    public event Action? OnOpen;

    public event Action? OnClose;

    public bool OpenAndCloseAutomatic
    {
        get => openAndCloseAutomatic;
        set => openAndCloseAutomatic = value;
    }

    /// <summary>
    /// With an empty list or a null first leaf it logs an error and counts as closed.
    /// </summary>
    public bool IsOpen
    {
        get
        {
            if (doors is [{ } first, ..])
                return first.IsOpen;

            Log.Error("Esta puerta doble no tiene su referencia a la puerta");
            return false;
        }
    }

    // The poses belong to the leaves.
    Vector3 IOpenClose.RotationOpen { set { } }

    Vector3 IOpenClose.RotationClosed { set { } }

    Vector3 IOpenClose.PositionOpen { set { } }

    Vector3 IOpenClose.PositionClosed { set { } }

    /// <summary>Always snaps, whatever the flags say.</summary>
    public async Task SetOpen(bool updateMotion, bool doAnimation)
    {
        await doors.RunTogether(static door => door.SetOpen(updateMotion: true, doAnimation: false));
        OnOpen?.Invoke();
    }

    /// <summary>Always snaps, whatever the flags say.</summary>
    public Task SetClosed(bool updateMotion, bool doAnimation) => SetClosed();

    public async Task SetClosed()
    {
        await doors.RunTogether(static door => door.SetClosed(updateMotion: true, doAnimation: false));
        OnClose?.Invoke();
    }

    protected override async Task<bool> ItemResponseToInteraction(CancellationToken cancellationToken)
    {
        if (moving)
            return true;

        moving = true;
        // Stays false if a listener, a leaf or the base response throws, so the finally block
        // frees the door at once.
        var closesAgain = false;
        try
        {
            OnStartInteraction?.Invoke();
            await WorkLeaves(cancellationToken);
            (IsOpen ? OnOpen : OnClose)?.Invoke();
            closesAgain = openAndCloseAutomatic && IsOpen;
            return true;
        }
        finally
        {
            // The delayed closing takes over moving and clears it in its own finally block.
            // Clearing it here would let another use work the leaves during the two seconds.
            if (closesAgain)
                CloseAutomatically(cancellationToken).Forget();
            else
                moving = false;

            OnEndInteraction?.Invoke();
        }
    }

    private async Task CloseAutomatically(CancellationToken cancellationToken)
    {
        try
        {
            await timeAdapter.Delay(AutomaticCloseMilliseconds, cancellationToken);
            // A script may have closed the leaves during the wait; working them then would open
            // them again, because a use toggles.
            if (!IsDestroyed && IsOpen)
                await WorkLeaves(cancellationToken);
        }
        finally
        {
            moving = false;
        }
    }

    private Task WorkLeaves(CancellationToken cancellationToken) => Task.WhenAll(
        doors.RunTogether(door => door.Interact(cancellationToken)),
        base.ItemResponseToInteraction(cancellationToken));
}
