using static Quorvane.Engine.Tests.Audio.Listening;

namespace Quorvane.Engine.Tests.Audio;

public class SoundWayTests
{
    // Away from the world's origin, so that a sum mistaken for a difference shows.
    private static readonly Vector3 Origin = new(3, 0, -2);

    private static readonly Vector3 Ahead = new(0, 0, 6);
    private static readonly Vector3 RoundTheCorner = new(5, 0, 3);

    // Walls seen from above, as their middle and their length along x and z, from the ears.
    private static readonly Box[] Doorway = [new(-4.8f, 3, 10.4f, 0.2f), new(6.9f, 3, 10.2f, 0.2f)];
    private static readonly Box[] Corner = [new(0.6f, -0.5f, 0.2f, 5), new(4.8f, 2, 8.4f, 0.2f)];
    private static readonly Box[] Wall = [new(0, 3, 30, 0.2f)];

    // A doorway too far along the wall for the way through it to be the louder, though near enough to be heard.
    private static readonly Box[] FarDoorway = [new(-3.9f, 3, 22.2f, 0.2f), new(12.5f, 3, 7, 0.2f)];

    [Fact]
    public void A_doorway_a_corner_and_a_wall_each_muffle_a_sound_more_than_the_last()
    {
        var (doorway, corner, wall) =
            (Loss(Doorway, Ahead), Loss(Corner, RoundTheCorner), Loss(Wall, Ahead));

        Assert.InRange(doorway, 1, 4);
        Assert.InRange(corner, doorway + 2.5f, 9);
        Assert.InRange(wall, 12, 20);
        Near.Equal(wall, Loss(FarDoorway, Ahead), 0.5f);
        Near.Equal(0, Loss([Wall[0] with { IsTrigger = true }], Ahead), 0.1f);

        // A voice at the head of someone round the corner goes round as their steps do.
        Near.Equal(corner, Loss(Corner, RoundTheCorner + Vector3.Up * 1.9f, body: true), 0.3f);

        // A shut door that the floor's mesh knows nothing of is as good as a wall.
        Assert.InRange(Loss(Doorway, Ahead, door: new(1.1f, 3, 1.4f, 0.1f)), 12, 20);

        // So is a locker that it is shut in, though the way round leads up to it.
        Assert.InRange(Loss([.. Corner, new(RoundTheCorner.X, RoundTheCorner.Z, 0.8f, 0.8f)], RoundTheCorner), 12, 20);
    }

    [Fact]
    public void A_sound_that_goes_round_is_heard_from_the_opening()
    {
        var (open, through) = (Hear([], Ahead), Hear(Doorway, Ahead));

        Near.Equal(open.X, open.Y, 1e-3f);
        Assert.True(through.Y > 1.25f * through.X, $"{through}");
    }

    [Fact]
    public void A_sound_that_goes_round_is_heard_at_its_own_height_by_a_head_bowed_or_raised()
    {
        // With the back to it, a sound on the floor lies more below a bowed head than behind it, and the head shades
        // what lies behind it.
        var (bowed, raised) = (Hiss(pitch: 60), Hiss(pitch: -60));

        Assert.True(bowed.Length() > 1.25f * raised.Length(), $"{bowed} {raised}");

        static Vector2 Hiss(float pitch)
        {
            using var world = Room(Corner);
            world.Spawn(new SoundBank { groups = [Tone("Hiss", 1, period: 6) with { Loops = true }] });
            world.World.Scene.Find<AudioListener>()!.Transform.EulerAngles = new(pitch, 180, 0);
            world.World.Mixer.Play("Hiss", SoundPlace.At(Origin + RoundTheCorner));
            Peaks(world, 0.3f);
            return Peaks(world, 0.3f);
        }
    }

    [Fact]
    public void Seeking_a_way_round_makes_no_garbage()
    {
        using var world = Room(Corner);
        world.World.Mixer.Play("Hum", SoundPlace.At(Origin + RoundTheCorner));
        Peaks(world, 0.2f);
        var samples = new float[2 * FrameSamples];

        Assert.Equal(0, Garbage.Of(() =>
        {
            world.Step();
            world.World.Mixer.Render(samples);
        }));
        Assert.True(world.World.Mixer.Voices[0].Way.GoesRound);
    }

    [Fact]
    public void A_sound_behind_a_wall_is_muffled_from_its_first_frame_and_glides_after_the_wall_going_and_coming_back()
    {
        var open = Hear([], Ahead).Length();
        using var world = Room([]);
        var wall = world.Spawn(Wall[0].Build("Wall"));
        var (mixer, samples) = (world.World.Mixer, new float[2 * FrameSamples]);
        mixer.Render(samples);
        var voice = mixer.Play("Hum", SoundPlace.At(Origin + Ahead))!;

        Assert.InRange(LossOf(Peaks(world, TestWorld.FrameTime)), 10, 20);

        // It comes up over a fifth of a second, so that a door swung open does not crack like a shot.
        wall.Destroy();
        Assert.InRange(LossOf(Peaks(world, 0.1f)), 4, 9);
        Peaks(world, 0.2f);
        Near.Equal(0, LossOf(Peaks(world, 0.1f)), 0.5f);

        world.Spawn(Wall[0].Build("Wall"));
        Peaks(world, 0.3f);
        Assert.InRange(LossOf(Peaks(world, 0.1f)), 10, 20);

        // With nothing left to check, the turns go on without one.
        voice.Stop();
        Peaks(world, 0.1f);
        Assert.Empty(mixer.Voices);

        float LossOf(Vector2 heard) => 20 * MathF.Log10(open / heard.Length());
    }

    [Fact]
    public void The_floor_is_searched_for_four_new_sounds_a_frame_at_most_and_never_for_one_too_far_to_be_heard()
    {
        using var world = Room(Corner);
        world.Spawn(new SoundBank { groups = [Hum with { Name = "Faint", FarDistance = 3 }] });
        var (mixer, samples) = (world.World.Mixer, new float[2 * FrameSamples]);
        mixer.Render(samples);
        for (var i = 0; i < 3; i++)
            mixer.Play("Faint", SoundPlace.At(Origin + RoundTheCorner));

        var near = Enumerable.Range(0, 5).Select(_ => mixer.Play("Hum", SoundPlace.At(Origin + RoundTheCorner))!).ToList();
        world.Step();

        Assert.Equal(4, near.Count(voice => voice.Way.GoesRound));
        world.Run(0.5f);
        Assert.All(near, voice => Assert.True(voice.Way.GoesRound));
    }

    // A bed is a floor of its own, too high to step up to; a bedside table is too small to be one.
    [Theory]
    [InlineData(0.45f, 2)]
    [InlineData(0.8f, 0.5f)]
    public void A_sound_on_furniture_round_a_corner_goes_round_as_one_on_the_floor(float height, float size)
    {
        var furniture = new Box(RoundTheCorner.X, RoundTheCorner.Z, size, size, Height: height);

        var onIt = Loss([.. Corner, furniture], RoundTheCorner + Vector3.Up * height);

        Near.Equal(Loss(Corner, RoundTheCorner), onIt, 0.5f);
    }

    // The way weaves through the gaps, bending at both faces of each wall, by some 70 degrees in all past two of them.
    [Theory]
    [InlineData(2, 3, 8)]
    [InlineData(3, 12, 20)]
    public void A_way_round_of_four_bends_is_heard_and_one_of_more_is_taken_for_none(int walls, float least, float most)
    {
        Assert.InRange(Loss(Chicane(walls), new(0, 0, 3 * walls + 3)), least, most);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(0.99f, false, false)]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    public void Only_a_way_wholly_muffled_and_not_round_is_walled_off(float muffle, bool goesRound, bool walledOff) =>
        Assert.Equal(walledOff, new SoundWay(muffle, goesRound ? Vector3.One : null).IsWalledOff);

    /// <summary>How much quieter the sound is among the walls than in the open, in decibels.</summary>
    private static float Loss(Box[] walls, Vector3 point, Box? door = null, bool body = false) =>
        20 * MathF.Log10(Hear([], point).Length() / Hear(walls, point, door, body).Length());

    /// <param name="body">Someone stands under the sound, on a layer that muffles nothing.</param>
    private static Vector2 Hear(Box[] walls, Vector3 point, Box? door = null, bool body = false)
    {
        using var world = Room(walls, door);
        if (body)
            world.Spawn(new SceneObject("Body", Origin + point with { Y = 1 }, layer: 3) { new CapsuleCollider { Height = 2 } });

        world.World.Mixer.Play("Hum", SoundPlace.At(Origin + point));
        Peaks(world, 0.3f);
        return Peaks(world, 0.3f);
    }

    /// <summary>A floor with walls on it, its mesh baked, and ears at head height that look along +z.</summary>
    private static TestWorld Room(Box[] walls, Box? door = null)
    {
        var world = new TestWorld();
        world.Spawn(new SoundBank { groups = [Hum] });
        world.Spawn(new SceneObject("Floor", new(0, -0.1f, 0)) { new BoxCollider { Size = new(40, 0.2f, 40) } });
        foreach (var wall in walls)
            world.Spawn(wall.Build("Wall"));

        world.Spawn(new NavSurface()).Bake(new Bounds(new(-20, -0.5f, -20), new(20, 0.5f, 20)));
        if (door is { } shut)
            world.Spawn(shut.Build("Door")).Add(new NavObstacle());

        world.Spawn(new SceneObject("Ears", Origin + new Vector3(0, 1.6f, 0))
        {
            new AudioListener { occluders = LayerMask.Of(0) },
        });
        return world;
    }

    /// <summary>Walls across the way, 3 m apart, each with a gap just off the line, on alternate sides.</summary>
    private static Box[] Chicane(int walls) => [.. Enumerable.Range(1, walls).SelectMany(wall =>
    {
        var side = wall % 2 == 1 ? 1 : -1;
        return new Box[] { new(-4.9f * side, 3 * wall, 10.2f, 0.2f), new(5.8f * side, 3 * wall, 8.4f, 0.2f) };
    })];

    private static SoundGroup Hum => new("Hum", "SFX", new Sound(
        "Hum", 1, () => [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => MathF.Sin(MathF.Tau * i / 100) / 2)]))
    {
        Loops = true,
    };


    private readonly record struct Box(
        float X, float Z, float Width, float Depth, bool IsTrigger = false, float Height = 3)
    {
        public SceneObject Build(string name) => new(name, Origin + new Vector3(X, Height / 2, Z))
        {
            new BoxCollider { Size = new(Width, Height, Depth), IsTrigger = IsTrigger },
        };
    }
}
