using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>Begins the level with the player already hidden in a place, or with the place open.</summary>
public sealed class HiddenStateSetterOnStart : Component
{
    [Required] public HideOnEnterPlace hidePlace = null!;
    public bool state;

    [Inject] private IPlayer player = null!;

    protected override void OnStart()
    {
        hidePlace.Hidden = state;
        if (state)
            hidePlace.PlayerStartInside(player);
    }
}
