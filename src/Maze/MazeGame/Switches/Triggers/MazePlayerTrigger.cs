using Quorvane;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;

namespace Maze.Game;

/// <summary>A trigger volume that minds only the player, and may ask that they look at its object.</summary>
public abstract class MazePlayerTrigger
    : Component, IAchieveEventConfigurable, ITriggerEnterListener, ITriggerStayListener
{
    [CheckableEvent(Achieves = true)] public string eventToAchieveName = "";

    /// <summary>Standing inside counts only while the player's view selects this object.</summary>
    public bool needBeenSelected;

    [Inject] private IPlayer player = null!;

    public string EventToAchieveName
    {
        set => eventToAchieveName = value;
    }

    private bool IsSelected => Owner.Get<ISelectable>() is { } own && player.ItemsSelector.ItemSelected == own;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
            OnPlayerEnter();
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && (!needBeenSelected || IsSelected))
            OnPlayerStay();
    }

    protected abstract void OnPlayerEnter();

    protected abstract void OnPlayerStay();
}
