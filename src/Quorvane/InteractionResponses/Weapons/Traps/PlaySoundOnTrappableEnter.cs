/*
 * Plays a sound at its own object whenever the trap springs, forced or not, since who was caught
 * goes unread.
 */
using Quorvane.Game.Audio;
using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Game.Interaction.Weapons;

public sealed class PlaySoundOnTrappableEnter : OnTrappableEnterTrap
{
    [Sound] public string soundName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    public override void TrapTrappable(ITrappable? trappable) =>
        audioProvider.Play3DSoundAtTransform(soundName, Transform);
}
