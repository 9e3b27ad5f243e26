using Quorvane.Game.Audio;

namespace Quorvane.Game.Player;

/// <summary>A waking line drawn from the set of the character being played. One without a set keeps the last.</summary>
public sealed class PlayerSeveralCharactersVoicesOnStartNewDay : PlayerBasicVoiceOnStartNewDay
{
    [Required] public PlayerSwapper playerSwapper = null!;
    public List<RandomizableSetOfSounds> playerCharactersVoices = [];

    private RandomizableSetOfSounds? currentVoices;

    public override void PlayVoiceOnStartNewDay() => currentVoices?.PlayRandomSound(Speaker);

    public void SwapPlayerVoices(int playerID) =>
        currentVoices = playerCharactersVoices.ElementAtOrDefault(playerID) ?? currentVoices;

    protected override void OnStart()
    {
        base.OnStart();
        playerSwapper.Follow(this, SwapPlayerVoices);
    }
}
