/*
 * Plays whole games without a screen, and small worlds with a single sound in them, to check what
 * the mixer is asked for and what comes out of it. The first test drives a scripted player from a
 * won level through a surrender to game over, while it gathers the requested names and looks at
 * what is playing. The other two measure loudness through Listen, which steps the world and
 * renders its sound one frame at a time.
 */
using Maze.Content.Sounds;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Data;

namespace Maze.Tests.Content.Sounds;

/// <summary>The whole game, as it comes out of the mixer.</summary>
public class HeardGameTests
{
    private const float FrameTime = 1 / 30f;

    [Fact]
    public void All_that_a_game_asks_for_exists_and_neither_breath_nor_chase_outlasts_the_hunt()
    {
        using var game = new HeadlessGame(new GameSetup { FrameTime = FrameTime });
        var player = new ScriptedPlayer(game, new Plan { DoublesReward = true, BuysPowerUps = true });
        var mixer = game.World.Mixer;
        HashSet<string> asked = [];
        // Must be attached before the player acts, or early requests are missed; the set keeps a
        // repeated name once.
        mixer.Requested += name => asked.Add(name);

        player.PlayUntil(Situation.Playing);
        Assert.False(Breathes());
        player.PlayUntil(Situation.LevelComplete);

        // The lift's hum swells as it sets off, and ends with the floor.
        Assert.Equal((false, 1), (mixer.IsPlaying(SoundNames.LiftLoop), mixer.GroupVolume(SoundNames.LiftLoop)));
        player.PlayUntil(Situation.Playing);
        player.Plan = new Plan { Mode = Mode.Normal, GivesUp = true };
        player.PlayUntil(Situation.MainMenu);
        player.Plan = new Plan { Mode = Mode.Normal, Temper = Temper.Reckless };
        player.PlayUntil(() => mixer.Music.CurrentSong == MusicNames.Chase);
        Assert.True(Breathes());
        player.PlayUntil(Situation.ContinueOffer);
        Assert.False(Breathes());
        player.PlayUntil(Situation.Playing);
        Assert.Null(mixer.Music.CurrentSong);
        player.PlayUntil(Situation.GameOver);

        // Proves that the enemy's catch was reached, without which the check of the names below
        // could pass on a game that asked for little.
        Assert.Superset(new HashSet<string> { SoundNames.ZorvikKeys, SoundNames.ZorvikSeize, SoundNames.Slap }, asked);
        Assert.Empty(asked.Except(SoundSheet.Groups.Select(group => group.Name)));

        bool Breathes() => mixer.IsPlaying(SoundNames.ZorvikBreath) || mixer.IsPlaying(SoundNames.ZorvikPant);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Zorvik_is_heard_on_his_side_and_a_wall_takes_a_good_12_dB_off_him(int side)
    {
        var open = Hear(walled: false);
        var walled = Hear(walled: true);

        var (nearEar, farEar) = side > 0 ? (walled.Y, walled.X) : (walled.X, walled.Y);
        Assert.True(nearEar > 3 * farEar);
        // A loss of 12 dB divides the amplitude by 10^(12/20), which is about 4.
        Assert.True(open.Length() > 4 * walled.Length());

        Vector2 Hear(bool walled)
        {
            using var world = new TestWorld();
            world.Spawn(new SoundBank { groups = [.. SoundSheet.Groups] });
            world.Spawn(new AudioListener { occluders = LayerMask.Of(0) });
            if (walled)
            {
                // Stands halfway to the sound, which plays at 6 on the same side.
                var wall = new SceneObject("Wall", new(3 * side, 0, 0)) { new BoxCollider { Size = new(0.2f, 6, 20) } };
                world.Spawn(wall);
            }

            world.World.Mixer.Play(SoundNames.ZorvikBreath, SoundPlace.At(new Vector3(6 * side, 0, 0)));
            return Listen(world.World.Mixer, () => world.Step(FrameTime), seconds: 4);
        }
    }

    [Fact]
    public void The_splash_keeps_to_the_stored_volume()
    {
        var setup = new GameSetup { FrameTime = FrameTime }.Reached(1);
        // Has to be stored before the game is built from this setup, so that the splash already
        // starts with it.
        setup.Store.SetFloat(SettingKeys.Sound, 0);
        using var game = new HeadlessGame(setup);

        var heard = Listen(game.World.Mixer, game.Step, seconds: 2);

        // Shows that the silence comes from the volume and not from a bell that never rang.
        Assert.True(game.World.Mixer.IsPlaying(SoundNames.SplashBell));
        Near.Equal(Vector2.Zero, heard);
    }

    /// <summary>Gives the root mean square in the left and the right ear.</summary>
    private static Vector2 Listen(Mixer mixer, Action step, float seconds)
    {
        // Holds one frame of left and right samples in turn: at a rate of 48000, 1600 pairs or
        // 3200 numbers.
        var samples = new float[2 * Scalar.RoundToInt(Mixer.SampleRate * FrameTime)];
        var energy = Vector2.Zero;
        for (var frame = 0; frame < seconds / FrameTime; frame++)
        {
            step();
            mixer.Render(samples);
            for (var i = 0; i < samples.Length; i += 2)
                energy += new Vector2(samples[i] * samples[i], samples[i + 1] * samples[i + 1]);
        }

        // The divisor is the number of sample pairs heard, so the result doesn't depend on how
        // long the listening lasts.
        return Vector2.SquareRoot(energy / (seconds * Mixer.SampleRate));
    }
}
