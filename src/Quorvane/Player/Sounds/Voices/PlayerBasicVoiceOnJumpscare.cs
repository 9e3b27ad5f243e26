namespace Quorvane.Game.Player;

/// <summary>The base of the player's last words.</summary>
public abstract class PlayerBasicVoiceOnJumpscare : Component
{
    [Inject] private IPlayer player = null!;

    /// <summary>What the voice follows.</summary>
    protected Transform Speaker => player.Body;

    public abstract void PlayVoice();

    protected override void OnStart()
    {
        Listen(() => player.OnPlayerJumpscare += PlayVoice, () => player.OnPlayerJumpscare -= PlayVoice);
    }
}
