/*
 * Hits a weapon target and checks what the response components on the same object do. The first
 * test fires physical projectiles, so the contact itself must reach the target; the second calls
 * GetShot directly and leaves physics out. Both attach their counters before the first step, then
 * compare them with the sounds the world recorded, since a sound and its noise must stay in step.
 */
using Quorvane.Game.Interaction.Weapons;
using Quorvane.Game.Noise;
using Quorvane.Game.Puzzles.Board;

namespace Quorvane.Tests.InteractionResponses.Weapons;

public sealed class ShotTests
{
    [Fact]
    public void A_shot_that_strikes_a_part_of_a_target_tells_it_once_and_its_responses_mark_sound_and_show()
    {
        using var world = new FrameworkWorld();
        var square = new BoardSquare { squareTransformToInteract = new SceneObject("Spot").Transform };
        var board = new Board { boardSquares = [new() { Squares = [square] }] };
        var shown = new SceneObject("Splat", active: false);
        // The collider laid out here sits on the child Plate, so a hit has to travel up to the
        // WeaponTarget on the parent.
        var target = world.Spawn(new SceneObject("Target", new(0, 1, 6))
        {
            new WeaponTarget(),
            new PlaySoundOnGetShot { audioName = "Clang", noiseIntensity = NoiseIntensity.Strong, playOnce = true },
            new ActiveObjectOnGetShot { objectsToActive = [shown] },
            new CheckSquareOnGetShot { boardSquare = square },
            new SceneObject("Plate", Vector3.Back * 0.1f) { new BoxCollider { Size = new(1, 1, 0.1f) } },
            shown,
            new SceneObject("Square") { square, board, square.squareTransformToInteract.Owner },
        });
        var (hits, checks, noises) = (0, 0, 0);
        target.Require<IWeaponTarget>().OnGetShot += () => hits++;
        board.OnSquareChecked += () => checks++;
        world.Get<INoiseManager>().OnNoise += (_, _, _) => noises++;
        world.Step();

        for (var shot = 1; shot <= 2; shot++)
        {
            // The plate is just 0.1 thick, and a fast egg could pass it between two steps without
            // continuous collision.
            var egg = world.Spawn(new SceneObject("Egg", new(0, 1, 1))
            {
                new SphereCollider { Radius = 0.05f },
                new RigidBody { UsesGravity = false, HasContinuousCollision = true },
                new Projectil(),
            });
            egg.Require<RigidBody>().AddForce(Vector3.Forward * 30, ForceMode.Impulse);
            world.RunUntil(() => egg.IsDestroyed, timeout: 2);
            // The extra time lets a repeated contact from the same egg show up in the counts.
            world.Run(0.1f);
            Assert.Equal((shot, shot, true), (hits, checks, square.Checked));
        }

        Assert.True(shown.IsActive);
        // Two hits, yet one clang and one noise, because playOnce is set.
        Assert.Equal((1, 1), (world.Sounds.Count(sound => sound == "Clang"), noises));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 1)]
    public void Each_hit_shows_one_object_alone_and_sounds_with_noise_every_time_or_once(bool playOnce, int sounded)
    {
        using var world = new FrameworkWorld();
        // These start active, so the first hit passes only if it also turns two of them off.
        var shown = Enumerable.Range(0, 3).Select(i => new SceneObject($"Splat {i}")).ToList();
        var target = world.Spawn(new SceneObject("Target", new(0, 1, 6))
        {
            new WeaponTarget(),
            new PlaySoundOnGetShot { audioName = "Clang", noiseIntensity = NoiseIntensity.Alarm, playOnce = playOnce },
            new ActiveObjectOnGetShot { objectsToActive = shown },

            // With nothing to show, it does nothing.
            new ActiveObjectOnGetShot(),
        }.With(shown)).Require<IWeaponTarget>();
        var noises = 0;
        world.Get<INoiseManager>().OnNoise += (_, _, _) => noises++;
        world.Step();
        HashSet<int> picked = [];

        for (var hit = 0; hit < 3; hit++)
        {
            target.GetShot();
            Assert.Single(shown, splat => splat.IsActive);
            // The set keeps distinct indices: draws of 2, 0, 2 would leave two entries, while a
            // fixed choice leaves one.
            picked.Add(shown.FindIndex(splat => splat.IsActive));
            world.Run(1);
        }

        // The draw is fresh each time, so that a splat left on from before would show.
        Assert.True(picked.Count > 1);
        Assert.Equal((sounded, sounded), (world.Sounds.Count(sound => sound == "Clang"), noises));
    }
}
