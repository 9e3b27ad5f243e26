using Quorvane.Game.Audio;

namespace Quorvane.Game.Player;

/// <summary>A scream drawn from the set of the character being played. One without a set keeps the last.</summary>
public sealed class PlayerSeveralCharactersVoicesOnJumpscare : PlayerBasicVoiceOnJumpscare
{
    [Required] public PlayerSwapper playerSwapper = null!;
    public List<RandomizableSetOfSounds> playerCharactersVoices = [];

    private RandomizableSetOfSounds? currentVoices;

    public override void PlayVoice() => currentVoices?.PlayRandomSound(Speaker);

    public void SwapPlayerVoices(int playerID) =>
        currentVoices = playerCharactersVoices.ElementAtOrDefault(playerID) ?? currentVoices;

    protected override void OnStart()
    {
        base.OnStart();
        playerSwapper.Follow(this, SwapPlayerVoices);
    }
}
