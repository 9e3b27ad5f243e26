/*
 * Subclasses supply the Body and what Act and PutBack do to it; this class handles the switches,
 * delays and sounds. Each moment runs in the same order: leave if switched off, wait, act, then
 * play the sound.
 */
using Quorvane.Game.Audio;
using Quorvane.Utils;

namespace Quorvane.Game.Player;

/// <summary>Acts on a body, after a delay and with a sound, at those of the two moments that are switched on.</summary>
public abstract class DummyAnimationAction : Component, IDummyAnimationAction
{
    public bool startAction;
    public bool endAction;
    public float startActionDelay;
    public float endActionDelay;
    [Sound] public string startActionSoundName = "";
    [Sound] public string endActionSoundName = "";

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    protected abstract Transform Body { get; }

    public async Task DOStartAction()
    {
        if (!startAction)
            return;

        // Lifetime is passed to the wait, so cancelling it then keeps Act from running.
        await timeAdapter.Delay(TimeSpan.FromSeconds(startActionDelay), Lifetime);
        Act();
        // Body is read again after Act, so the sound goes to wherever it is by then.
        PlayStartSound(Body);
    }

    /// <summary>
    /// Virtual, unlike DOStartAction, so a subclass can replace the whole ending.
    /// </summary>
    public virtual async Task DOEndAction()
    {
        if (!endAction)
            return;

        await timeAdapter.Delay(TimeSpan.FromSeconds(endActionDelay), Lifetime);
        PutBack();
        PlayEndSound(Body);
    }

    public void PlayStartSound(Transform transform) => PlayIfNamed(startActionSoundName, transform);

    public void PlayEndSound(Transform transform) => PlayIfNamed(endActionSoundName, transform);

    protected abstract void Act();

    protected abstract void PutBack();

    private void PlayIfNamed(string soundName, Transform at)
    {
        // An empty name means no sound.
        if (soundName.Length > 0)
            audioProvider.Play3DSoundAtTransform(soundName, at);
    }
}
