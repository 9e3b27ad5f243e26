/*
 * Plays the sound at the enemy's own transform for each item hit that the hittable reports.
 */
using Quorvane.Game.Audio;

namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Cries out when a thrown item hits, unless the enemy is dead.</summary>
public sealed class PlaySoundOnGetHitByItem : Component
{
    [Required] public HittableByItem hittable = null!;
    [Required] public KillableEnemy killable = null!;
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnStart() =>
        this.Listen(hittable, enemy => enemy.OnGetHitByItem += Play, enemy => enemy.OnGetHitByItem -= Play);

    private void Play()
    {
        // Life is read as the event arrives, so whether a killing blow is heard depends on death
        // being recorded before or after this handler runs.
        if (killable.IsAlive)
            audioProvider.Play3DSoundAtTransform(audioName, Transform);
    }
}
