/*
 * Checks props over longer stretches of time, and above all what remains of their work when they
 * are switched off, left or entered again. The tests step the world frame by frame, change what is
 * active or where a body stands, and read the scene in between. Covered are random animations,
 * melting ice, scrolling textures with their sounds, noise made only once, and the merging of
 * children into one mesh. Journal, World.Sounds and World.Playing tell what has happened so far
 * and what is still going on.
 */
using Quorvane.Game.Environment;
using Quorvane.Game.Environment.Noise;
using Quorvane.Game.Environment.Sounds;
using Quorvane.Game.Noise;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting.Props;

public class PropTests : InteractionTest
{
    [Fact]
    public void Random_animations_run_one_loop_however_often_enabled_and_none_once_disabled()
    {
        // Idle comes first in the graph and is where the animator begins, so a change to Wave can
        // only come from the component.
        var idle = new AnimatorState(new AnimationClip("Idle", 1));
        var animator = new Animator { graph = new(idle, new AnimatorState(new AnimationClip("Wave", 1))) };
        var prop = Start(new SceneObject("Bellhop")
        {
            animator,
            new PlayRandomAnimations
            {
                animator = animator,
                animNames = ["Wave"],
                minAnimDuration = 1,
                maxAnimDuration = 1,
            },
        });
        var waves = 0;

        // As room culling does, within one wait.
        for (var flicker = 0; flicker < 3; flicker++)
        {
            // Three flickers take six frames, a tenth of a second, while the wait is a whole
            // second. Were a loop left over from each enabling, several waves would fall within
            // the 1.5 seconds watched; one loop gives a single wave, as its next is due only after
            // about two.
            prop.SetActive(false);
            World.Step();
            prop.SetActive(true);
            World.Step();
        }

        Watch(1.5f);
        Assert.Equal(1, waves);

        prop.SetActive(false);
        Watch(3);
        Assert.Equal(1, waves);

        // Puts the animator back to Idle as soon as a wave is seen, so that a wave lasting many
        // frames is counted once.
        void Watch(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                World.Step();
                if (animator.State.Name != "Wave")
                    continue;

                waves++;
                animator.Play("Idle");
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ice_melts_while_a_tagged_body_stays_on_it_spreads_its_puddle_and_achieves_once(bool floored)
    {
        World.AddLoopedSounds("Drip");
        // The puddle is laid on a floor, so the case without one must leave it hidden while the
        // ice melts all the same.
        if (floored)
            World.Spawn(Floor());

        var (cube, puddle) = (new SceneObject("Cube"), new SceneObject("Puddle", active: false));
        var box = new BoxCollider { Size = new(0.15f, 0.15f, 0.15f), IsTrigger = true };
        var ice = Start(new SceneObject("Ice", new Vector3(0, 0.1f, 0))
        {
            box,
            new MeltOnTriggerStay
            {
                otherTag = "Hot",
                eventToAchieveOnMelt = "Melted",
                waterDecal = puddle.Transform,
                iceCubeGraphics = cube.Transform,
                meltingSoundName = "Drip",
            },
            cube,
            puddle,
        }).Require<MeltOnTriggerStay>();
        NoteEvents("Melted");
        var stone = World.Spawn(Body("Stone", "Hot"));
        var cold = World.Spawn(Body("Cold stone", "Cold"));

        // The puddle appears only after about five seconds of melting: not yet at 4.9, but at 5.2
        // where there is a floor.
        World.Run(4.9f);
        Assert.False(puddle.IsActive);
        World.Run(0.3f);
        Assert.Equal(floored, puddle.IsActive);
        Assert.NotEmpty(World.Playing("Drip"));
        // The share still frozen, about 0.9 after some five seconds, so roughly two of the hundred
        // units go each second. From it follow the three sizes: at 0.9 the cube has the scale
        // 0.91, the puddle 0.33 and the box 0.14. At zero they end at 0.1, 1.5 and 0.05.
        var left = ice.FrozenAmount / 100;
        Assert.InRange(left, 0.88f, 0.9f);
        Near.Equal(0.1f + 0.9f * left, cube.Transform.LocalScale.X, 0.002f);
        Near.Equal(1.5f - 1.3f * left, puddle.Transform.LocalScale.X, 0.002f);
        Near.Equal(0.05f + 0.1f * left, box.Size.X, 0.001f);
        if (floored)
        {
            // Once laid, the puddle has left the ice and lies on the floor below it, no longer a
            // child that would move along.
            Assert.Null(puddle.Parent);
            Near.Equal(Vector3.Zero, puddle.Transform.Position, 0.01f);
        }

        // Something else leaving stops nothing; the body leaving stops the sound, and its return lays the puddle anew.
        cold.Transform.Position = new(5, 0, 0);
        World.Run(0.2f);
        Assert.NotEmpty(World.Playing("Drip"));
        stone.Transform.Position = new(5, 0, 0);
        World.Run(1);
        Assert.Empty(World.Playing("Drip"));
        // Moved out of place, so that its return to the floor can be seen. Without a floor it has
        // to stay where it was put.
        puddle.Transform.Position = new(3, 3, 3);
        var kept = ice.FrozenAmount;
        stone.Transform.Position = new(0, 0.1f, 0);
        World.Run(0.1f);
        // A tenth of a second of contact takes about 0.2 units, so melting goes on from what was
        // kept through the absence.
        Assert.InRange(ice.FrozenAmount, kept - 0.3f, kept - 0.1f);
        Near.Equal(floored ? Vector3.Zero : new Vector3(3, 3, 3), puddle.Transform.Position, 0.01f);
        // At two units a second the remaining 89 or so are gone in about 45 seconds, so the ice
        // has melted away well before the end and the stone rests on nothing for the last few.
        // Only one achievement may come of it.
        World.Run(50);

        Assert.Equal(["+Melted"], Journal);
        Assert.Empty(World.Playing("Drip"));
        Near.Equal(1.5f, puddle.Transform.LocalScale.X);
        Near.Equal(0.05f, box.Size.X);
        Assert.InRange(World.Sounds.Count(sound => sound == "Drip"), 2000, 2600);

        SceneObject Body(string name, string tag) => new(name, new Vector3(0, 0.1f, 0), tag: tag)
        {
            new BoxCollider { Size = new(0.1f, 0.1f, 0.1f) },
            new RigidBody { IsKinematic = true },
        };
    }

    [Theory]
    [InlineData(2.5f, new[] { 0f, 1, 2 })]
    [InlineData(2f, new[] { 0f, 1 })]
    public void Frames_scroll_and_sounds_of_enabling_play_as_long_as_their_objects_are_on(float count, float[] shown)
    {
        // Looped, so that the sounds last until something stops them and their voices can be
        // looked up later.
        World.AddLoopedSounds("Hum", "Buzz");
        var hands = World.Spawn(new SceneObject("Hands", active: false));
        var water = new Material("Water");
        var room = Start(new SceneObject("Room")
        {
            new BluehandVFX { bluehandMesh = hands, framecount = count, frameRate = 0.1f },
            new AnimateUVs { y = -0.3f, riversMat = water },
            new PlaySoundOnEnable { soundName = "Hum" },
            new PlaySoundAndFollowOnEnable { soundName = "Buzz" },
        });
        Assert.Equal(room.Transform, Assert.Single(World.Playing("Buzz")).Place.Emitter);
        var hum = Assert.Single(World.Playing("Hum"));
        // Both sounds start at the room, but only Buzz goes along with it; Hum stays at the place
        // where it began.
        Assert.Equal((room.Transform, false), (hum.Place.Emitter, hum.Place.Follows));
        List<float> frames = [];
        for (var step = 0; step < 30; step++)
        {
            frames.Add(World.World.Stage.ShaderValue(BluehandVFX.CurrentFrame));
            World.Step();
        }

        // Switching the room off must silence both sounds. Switching it on sounds Buzz again but
        // not Hum, which is why the list at the end has Buzz twice and Hum once.
        room.SetActive(false);
        Assert.Empty(World.Playing("Hum").Concat(World.Playing("Buzz")));
        room.SetActive(true);
        World.Run(5);

        Assert.True(hands.IsActive);
        // Frames are whole numbers from 0 that stay below the count: 0, 1, 2 for 2.5 and 0, 1 for
        // 2. Distinct keeps the order of first appearance, so going round again is allowed but a
        // wrong number is not.
        Assert.Equal(shown, frames.Distinct());
        // The remainder keeps the sign of what is divided, so a negative speed gives offsets
        // between -1 and 0: after 5.5 seconds, -1.65 becomes -0.65.
        Near.Equal(World.Clock.Time * -0.3f % 1, World.World.Stage.TextureOffsetOf(water).Y, 0.01f);
        Assert.InRange(World.World.Stage.TextureOffsetOf(water).Y, -1, 0);
        Assert.Equal(["Buzz", "Hum", "Buzz"], World.Sounds);
        Assert.True(Assert.Single(World.Playing("Buzz")).Place.Follows);
    }

    [Fact]
    public void Noise_made_only_once_is_spent_on_a_first_entry_when_its_maker_was_hidden()
    {
        var maker = World.Spawn(new SceneObject("Chimes", active: false));
        Start(new SceneObject("Step", new Vector3(0, 0.5f, 0))
        {
            new BoxCollider { Size = new(1, 1, 1), IsTrigger = true },
            new DoNoiseOnTriggerEnter
            {
                noiseIntensity = NoiseIntensity.Strong,
                objectThatDoesNoise = maker,
                doOnce = true,
            },
        });
        var noises = 0;
        World.Get<INoiseManager>().OnNoise += (_, _, _) => noises++;
        var walker = World.Spawn(new SceneObject("Walker", new Vector3(3, 0.5f, 0)) { new BoxCollider() });
        World.Step();

        // The walker enters, leaves and enters again. The maker is hidden for the first entry
        // alone, and that entry uses up the one chance, so the second stays silent although the
        // maker is shown by then.
        foreach (var x in (float[])[0, 3, 0])
        {
            walker.Transform.Position = new(x, 0.5f, 0);
            World.Run(0.1f);
            maker.SetActive(true);
        }

        Assert.Equal(0, noises);
    }

    [Fact]
    public void Children_handed_to_the_combiner_hidden_ones_too_draw_as_one_mesh_for_each_look()
    {
        // Spawned before the shelves, so that their children have a combiner to be handed to when
        // they start.
        var combiner = World.Spawn(new MeshCombiner());
        var pieces = Start(new SceneObject("Shelves")
        {
            new SceneObject("A", new Vector3(1, 0, 0)) { Renderer() },
            new SceneObject("B", new Vector3(2, 0, 0)) { Renderer(), new SceneObject("C") { Renderer() } },
            new SceneObject("Stored", active: false) { Renderer() },
            new CombineChilds(),
        }).Tree(includeInactive: true).Skip(1).Select(piece => piece.Require<MeshRenderer>()).ToList();

        // The four pieces look alike and so give one mesh. Each has two triangles, which makes 8,
        // and the furthest corner is that of B at 2 plus half its width. The pieces stop drawing
        // themselves, or they would be seen twice.
        var merged = Assert.Single(combiner.Owner.GetAllInChildren<MeshRenderer>());
        Assert.Equal(4, pieces.Count);
        Assert.All(pieces, piece => Assert.False(piece.IsEnabled));
        Assert.Equal(8, merged.Mesh.TriangleCount);
        Near.Equal(new Vector3(2.5f, 0.5f, 0), merged.Mesh.Bounds.Max);
    }
}
