namespace Quorvane.Game.Interaction;

/// <summary>Plays a sound that enemies may hear when its collectable is collected.</summary>
public sealed class PlaySoundOnCollect : NoisySound, IOnCollect
{
    public void OnCollect() => Play();
}
