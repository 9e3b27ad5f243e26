/*
 * Clicks a play button in the menu and follows the way out to the change of scene. The checks go
 * forward in time: the hints and cutscene at the next step, the music 0.9 s later, then the closed
 * curtain and last the menu's removal. The menu's timeline controller is destroyed with its scene,
 * so IsDestroyed tells when the game's scene has come in.
 */
using Maze.Game;
using Maze.Tests.Screens;
using Maze.UI.Views;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Maze.Tests.Flow;

public sealed class MenuLeavingTests
{
    [Fact]
    public void Starting_a_game_hides_the_hints_fades_the_music_and_plays_the_way_out_behind_a_closing_curtain()
    {
        using var world = new MenuWorld();
        var hints = world.Find<MainMenuTutorial>().tutorials;
        var wayOut = world.Find<MenuTimelineController>();
        var curtain = (View)world.Get<ISceneTransitionView>();
        Assert.All(hints, hint => Assert.True(hint.Visible));
        Assert.False(world.Get<IPlayer>().PlayerTransform.Owner.IsActive);
        Assert.True(wayOut.idleCutscene.IsPlaying);

        world.Click(world.Menu.playGameGhostButton);
        world.Step();
        Assert.All(hints, hint => Assert.False(hint.Visible));
        Assert.True(wayOut.playCutscene.IsPlaying);

        world.Run(0.9f);
        Assert.False(wayOut.IsDestroyed);
        Assert.Equal(0, world.World.Mixer.Music.Volume);

        // The curtain starts to close for the last seconds of the way out.
        var closed = TestWorld.FrameTime + 0.9f + world.RunUntil(() => curtain.CanvasGroup.alpha == 1);
        // The curtain starts 0.75 s before the cutscene ends and needs its own show time to close.
        // A cutscene of 5 s and a show time of 1 s give 5.25 s.
        Assert.Equal(wayOut.playCutscene.Duration - 0.75f + curtain.showTimeSeconds, closed, 0.05f);

        // The game's scene comes in only once the curtain is down.
        world.RunUntil(() => wayOut.IsDestroyed, timeout: 10);
        Assert.Equal(1, curtain.CanvasGroup.alpha);
    }
}
