/*
 * Plays the chosen sound through the audio provider when the base class reports a level-up.
 */
using Maze.Game.PowerUps;
using Quorvane.Game.Audio;

namespace Maze.UI.Widgets;

public sealed class PlaySoundOnLevelUpCard : OnLevelUpCard
{
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;

    protected override void OnLevelUp(IPowerUp powerUp) => audioProvider.PlaySound(audioName);
}
