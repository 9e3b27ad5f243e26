using Quorvane.Game.Player;

namespace Maze.Content.Player;

/// <summary>
/// Carries the hidden ragdoll along with the view of a player who is held, so that the fall begins in the enemy's
/// hands and not back where the player stood.
/// </summary>
internal sealed class HangInGrip(IPlayer player, PlayerRagDoll doll) : Component
{
    private bool isHeld;

    protected override void OnCreate()
    {
        player.OnCatched += () => isHeld = true;
        player.OnFreed += LetGo;
        player.OnLive += LetGo;
        player.OnGetHitEvent += () => isHeld = false;
    }

    protected override void OnLateFrame()
    {
        if (!isHeld)
            return;

        var (trunk, view) = (doll.ragdoll.Transform, player.PlayerCamera.Transform);
        trunk.Rotation = view.Rotation;
        trunk.Position += view.Position - doll.eyes.Position;
    }

    private void LetGo()
    {
        if (isHeld)
            doll.RestoreRagdoll();

        isHeld = false;
    }
}
