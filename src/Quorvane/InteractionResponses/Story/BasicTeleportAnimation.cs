using Quorvane.Game.Player;

namespace Quorvane.Game.Interaction;

/// <summary>
/// The plainest scripted sequence of the player: none of its own moves, only the preparation and the end, which put
/// the player where they stand or at this object, and give them back the view and the controls.
/// </summary>
public sealed class BasicTeleportAnimation : PlayAnimation
{
    /// <summary>The sequence leaves the player where they stand, rather than at this object.</summary>
    public bool usePlayerPosition = true;

    public override async Task Play(CancellationToken cancellationToken = default)
    {
        var end = usePlayerPosition ? player.Body : Transform;
        (animationEndPosition, animationEndRotation) = (end.Position, end.EulerAngles);
        await PreparePlayerForAnimation(cancellationToken);
        await EndAnimation(cancellationToken);
    }
}
