/*
 * Forwards the seconds of the trapped event to Show only if the player could have noticed.
 */
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction.Weapons;
using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Announces a sprung trap to a player who is near it or can see it.</summary>
public sealed class ShowMessageOnTrapped : MessageReaction
{
    private const float Earshot = 5;

    [Inject] private IPlayer player = null!;

    protected override void OnStart() => this.Listen(
        Owner.Get<ITrappable>(),
        trappableEnemy => trappableEnemy.OnBeTrapped += ShowIfWitnessed,
        trappableEnemy => trappableEnemy.OnBeTrapped -= ShowIfWitnessed);

    private void ShowIfWitnessed(float seconds)
    {
        var witness = player.Body.Position;
        var towards = Transform.Position - witness;
        // Distance comes first: within 5 the message appears even through a wall, and no ray is
        // cast. From farther off, the ray must hit something with an ITrap in its parents; any
        // other hit shows nothing.
        if (towards.Length() <= Earshot
            || (World.Physics.Raycast(witness, towards, out var hit)
                && hit.Collider.Owner.GetInParents<ITrap>() is not null))
            Show(seconds);
    }
}
