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
        Listen(() => player.OnCatched += Hold, () => player.OnCatched -= Hold);
        Listen(() => player.OnFreed += LetGo, () => player.OnFreed -= LetGo);
        Listen(() => player.OnLive += LetGo, () => player.OnLive -= LetGo);
        Listen(() => player.OnGetHitEvent += Drop, () => player.OnGetHitEvent -= Drop);
    }

    protected override void OnLateFrame()
    {
        if (!isHeld)
            return;

        var (trunk, view) = (doll.ragdoll.Transform, player.PlayerCamera.Transform);
        trunk.Rotation = view.Rotation;
        trunk.Position += view.Position - doll.eyes.Position;
    }

    private void Hold() => isHeld = true;

    private void Drop() => isHeld = false;

    private void LetGo()
    {
        if (isHeld)
            doll.RestoreRagdoll();

        isHeld = false;
    }
}
