using Quorvane.Game.Audio;

namespace Quorvane.Game.IA.Enemy;

/// <summary>
/// Repeats a sound while the enemy is temporarily disabled. The interval carries over to the next time.
/// </summary>
public sealed class PlaySoundWhileTemporarilyDisable : Component
{
    [Sound] public string audioNameEffect = "";
    public float secondsBetweenSounds = 5;

    [Inject] private IAudioProvider audioProvider = null!;

    private bool canPlay;
    private float timeCount;

    protected override void OnStart() => this.ListenTo<IEnemyAnimator>(
        body => body.OnTemporarilyDisabled += Switch, body => body.OnTemporarilyDisabled -= Switch);

    protected override void OnFrame()
    {
        if (!canPlay)
            return;

        if (timeCount <= 0)
        {
            audioProvider.Play3DSoundFollowingTransform(audioNameEffect, Transform);
            timeCount = secondsBetweenSounds;
        }

        timeCount -= Clock.DeltaTime;
    }

    private void Switch(bool disabled) => canPlay = disabled;
}
