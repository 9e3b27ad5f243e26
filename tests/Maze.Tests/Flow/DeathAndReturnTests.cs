using Maze.Game.Generation;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.UI;

namespace Maze.Tests.Flow;

public class DeathAndReturnTests
{
    [Fact]
    public void A_blow_reddens_the_view_and_a_return_clears_it_and_raises_motes_at_the_lift()
    {
        using var run = new PlayedGame(new Plan { Mode = Mode.Normal, Temper = Temper.Reckless });
        var canvas = run.World.Scene.Require<CanvasGameUI>(includeInactive: true);
        var wound = canvas.redScreen!;

        run.Player.PlayUntil(Situation.Playing);
        var motes = run.World.Scene.Require<StartRoomInfo>(includeInactive: true).respawnEffect;
        var emitter = motes.Require<ParticleEmitter>();
        Assert.False(motes.IsActive);
        run.Player.PlayUntil(Situation.ContinueOffer);
        Assert.True(wound.Owner.IsActiveInHierarchy);
        Assert.Equal(new Color(1, 0, 0), wound.color);

        run.Player.PlayUntil(Situation.Playing);
        Assert.False(wound.Owner.IsActive);
        run.Player.PlayUntil(() => motes.IsActive, timeout: 3);
        Assert.True(emitter.IsPlaying);
    }
}
