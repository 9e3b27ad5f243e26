using Quorvane.Data;

namespace Quorvane.Game.Interaction;

/// <summary>Gives one short buzz of the device, unless the player has turned vibration off.</summary>
public sealed class VibrateOnInteract : InstantOnInteract
{
    [Inject] private ISettings settings = null!;

    protected override void Respond()
    {
        if (settings.Vibration)
            World.Options.Vibrate?.Invoke();
    }
}
