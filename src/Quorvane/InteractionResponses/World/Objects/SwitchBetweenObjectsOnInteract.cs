using Quorvane.Game.Audio;
using Quorvane.Game.Puzzles;

namespace Quorvane.Game.Interaction;

/// <summary>Shows one object in place of another, once, until a puzzle puts them back.</summary>
public sealed class SwitchBetweenObjectsOnInteract : ObjectSwitcher, IOnInteract, IRestorer
{
    /// <summary>Played at this object when the switch happens; empty for none.</summary>
    [Sound] public string soundOnInteract = "";

    [Inject] private IAudioProvider audioProvider = null!;

    public Task DoOnInteract(CancellationToken cancellationToken)
    {
        if (TrySwitch() && soundOnInteract != "")
            audioProvider.Play3DSoundAtTransform(soundOnInteract, Transform);

        return Task.CompletedTask;
    }

    public void Restore()
    {
        objectActiveOnBegin.SetActive(true);
        objectUnactiveOnBegin.SetActive(false);
    }
}
