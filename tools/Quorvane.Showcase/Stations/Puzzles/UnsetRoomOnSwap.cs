using Quorvane.Game.Player;
using Quorvane.Game.Puzzles;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// Takes the set-ups' signs down when another character takes over: the room was set for the one who played before,
/// and is set for the new one only once asked, so that no sign names a character other than the lamp's.
/// </summary>
public sealed class UnsetRoomOnSwap : Component
{
    [Required] public PlayerSwapper swapper = null!;
    public List<FirstPuzzle> setUps = [];

    private int playing;

    protected override void OnStart()
    {
        playing = swapper.CurrentPlayerID;

        // The swapper speaks also when a lever names the character already played; that changes nothing.
        swapper.Follow(this, id =>
        {
            if (id != playing)
                setUps.ForEach(static setUp => setUp.HidePuzzle());

            playing = id;
        });
    }
}
