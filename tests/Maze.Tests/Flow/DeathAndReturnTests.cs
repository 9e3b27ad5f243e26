/*
 * Plays a death and the return after it, and checks what each leaves on the screen and in the
 * scene. One test drives a whole game with a reckless player to the continue offer and back into
 * play. The other spawns a canvas holding a red image in a bare test world and sets the timing of
 * two blows and a reset by hand. Both watch whether the image's owner is active and what colour
 * the image has.
 */
using Maze.Game.Generation;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.UI;
using Quorvane.Game.Player;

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
        // The bones are looked up before the blow, so Pose() reads the same transforms before the
        // fall and after the return, and Zip pairs each bone with itself.
        var bones = ((Player)run.State.Player).ragDoll.Bones;
        var pose = Pose();
        run.Player.PlayUntil(Situation.ContinueOffer);
        Assert.True(wound.Owner.IsActiveInHierarchy);
        Assert.Equal(new Color(1, 0, 0), wound.color);

        run.Player.PlayUntil(Situation.Playing);
        Assert.False(wound.Owner.IsActive);

        // The body that fell is whole again.
        Assert.All(pose.Zip(Pose()), bone => Near.Equal(bone.First, bone.Second, 0.01f));

        // The motes follow the bell of the return by half a second.
        Near.Equal(1, run.Player.PlayUntil(() => motes.IsActive, timeout: 3), PlayedGame.Slack);
        Assert.True(emitter.IsPlaying);

        Vector3[] Pose() => [.. bones.Select(bone => bone.BoneTransform.LocalPosition)];
    }

    /// <summary>A blow that has not yet reddened the view must not bring the red back after a return.</summary>
    [Fact]
    public void A_return_clears_the_view_even_from_blows_still_reddening_it()
    {
        using var world = new TestWorld();
        var wound = new Image { color = Color.Clear };
        var canvas = new CanvasGameUI { redScreen = wound };
        world.Spawn(new SceneObject("Canvas") { new ScreenCanvas(), canvas, new SceneObject("Wound") { wound } });
        wound.Owner.SetActive(false);

        // The second blow comes 0.5 s after the first and the reset 0.2 s after that. The last 1.5
        // s give any reddening that outlived the reset time to show.
        canvas.ShowDieVFX();
        world.Run(0.5f);
        canvas.ShowDieVFX();
        world.Run(0.2f);
        canvas.ResetVFX();
        world.Run(1.5f);
        Assert.Equal((false, Color.Clear), (wound.Owner.IsActive, wound.color));
    }
}
