namespace Quorvane.Game.Interaction;

/// <summary>Plays a sound that enemies may hear when its item is dropped.</summary>
public sealed class PlaySoundOnDrop : NoisySound, IOnDrop
{
    public void DoOnDrop() => Play();
}
