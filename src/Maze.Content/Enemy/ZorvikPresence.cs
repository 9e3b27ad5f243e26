using Quorvane.Game.IA;

namespace Maze.Content.Enemy;

/// <summary>
/// The sounds by which Zorvik can be followed in the dark: his breath while he is out hunting, which turns to panting
/// when he gives chase, and his keys at every step.
/// </summary>
internal sealed class ZorvikPresence : Component
{
    private const float CrossFadeSeconds = 0.8f;

    public BasicAI mind = null!;
    public SoundSource breath = null!;
    public SoundSource pant = null!;
    public SoundSource roar = null!;
    public SoundSource keys = null!;

    private SoundSource? breathing;

    /// <summary>A clip event.</summary>
    public void OnStep() => keys.Play(overlapping: true);

    /// <summary>A clip event.</summary>
    public void OnCrawlStep() => OnStep();

    /// <summary>A clip event. The roar drowns whatever he was saying.</summary>
    public void AnimationOnCatchPlayer()
    {
        World.Mixer.Stop(Transform);
        roar.Play();
    }

    protected override void OnFrame() => Breathe(
        !mind.IsRunning ? null
        : mind.EnemyBehaviour?.MyState is State.FollowPlayer or State.AggressiveGoToCheckLocation ? pant
        : breath);

    protected override void OnDisable() => Breathe(null);

    private void Breathe(SoundSource? next)
    {
        if (next == breathing)
            return;

        breathing?.Voice?.Stop(CrossFadeSeconds);
        next?.Play(overlapping: true)?.FadeTo(1, CrossFadeSeconds);
        breathing = next;
    }
}
