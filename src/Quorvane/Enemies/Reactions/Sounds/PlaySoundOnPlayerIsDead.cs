using Quorvane.Game.Audio;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Plays a sound, from no place, once the kill is over.</summary>
public sealed class PlaySoundOnPlayerIsDead : Component
{
    public EnemyPlayerKiller? enemyPlayerKiller;
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnStart() =>
        this.Listen(
            enemyPlayerKiller, killer => killer.OnPlayerIsDead += Play, killer => killer.OnPlayerIsDead -= Play);

    private void Play() => audioProvider.PlaySound(audioName);
}
