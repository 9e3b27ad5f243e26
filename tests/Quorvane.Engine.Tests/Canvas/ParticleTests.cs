/*
 * Plays particle effects on a canvas in a simulated world and checks the quads that the canvas
 * then draws. A test puts a `CanvasParticles` on screen, calls `Play`, lets a set time pass if it
 * needs any, and reads `Canvas.Draw()`. `OneSpark` supplies a single still spark, of which a test
 * changes just the properties it measures. Lifetime, size, speed and direction are given as pairs,
 * and a pair with equal ends leaves nothing to chance, so the expected place and size can be
 * worked out by hand.
 */
namespace Quorvane.Engine.Tests.Canvas;

public sealed class ParticleTests
{
    private static readonly Vector2 ScreenCentre = new(960, 540);

    /// <summary>
    /// Positions are offsets from the centre after one second. In the third row gravity pulls the
    /// spark down by 200 / 2 = 100 while it flies 50 to the left, and the wider tolerance leaves
    /// room for motion worked out in steps. In the last row a drag of 1 cuts the way from 100 to
    /// 100 * (1 - 1/e), about 63.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0, 0, 100, 0, 0.1f)]
    [InlineData(90, 100, 0, 0, 0, 100, 0.1f)]
    [InlineData(180, 50, -200, 0, -50, -100, 2.5f)]
    [InlineData(0, 100, 0, 1, 63, 0, 1)]
    public void A_spark_flies_its_way_at_its_speed_pulled_by_gravity_and_slowed_by_drag(
        float direction, float speed, float gravity, float drag, float x, float y, float tolerance)
    {
        using var world = new CanvasWorld();
        var spark = OneSpark();
        (spark.direction, spark.speed) = ((direction, direction), (speed, speed));
        (spark.gravity, spark.drag) = (new Vector2(0, gravity), drag);
        world.Screen(new SceneObject("Sparks") { spark });

        spark.Play();
        world.Run(1);

        var quad = Assert.Single(world.World.Canvas.Draw().Quads.ToArray());
        // The midpoint of the opposite corners A and C is the centre of the quad, however the quad
        // is turned.
        Near.Equal(ScreenCentre + new Vector2(x, y), (quad.A.Position + quad.C.Position) / 2, tolerance);
    }

    [Fact]
    public void A_spark_shrinks_fades_and_turns_over_its_life_as_light_that_the_pointer_passes_through()
    {
        using var world = new CanvasWorld();
        var spark = OneSpark();
        (spark.lifetime, spark.size, spark.spin) = ((1, 1), (40, 40), (90, 90));
        (spark.sizeOverLife, spark.alphaOverLife) = (Curve.Linear((0, 1), (1, 0)), Curve.Linear((0, 1), (1, 0)));
        world.Screen(new SceneObject("Sparks") { spark });

        spark.Play();
        world.Run(0.5f);

        // Half of the one-second life is over, so both curves stand at 0.5: the size is 40 * 0.5 =
        // 20 and the alpha 0.5. A spin of 90 degrees a second has turned the edge from A to B by
        // 45.
        var drawn = world.World.Canvas.Draw();
        var quad = Assert.Single(drawn.Quads.ToArray());
        var edge = quad.B.Position - quad.A.Position;
        Near.Equal(20, edge.Length(), 0.1f);
        Near.Equal(45, MathF.Atan2(edge.Y, edge.X) * Scalar.RadiansToDegrees, 0.5f);
        Near.Equal(0.5f, quad.Color.A, 0.01f);
        Assert.True(drawn.Batches[0].Additive);
        Assert.Null(world.World.Canvas.ObjectAt(ScreenCentre));
    }

    /// <summary>
    /// The size curve falls from 1 to -1. At 0.25 it gives 0.5, so a spark of 10 is drawn at 5; at
    /// 0.75 it gives -0.5, which must draw no quad instead of a mirrored one.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 5)]
    [InlineData(0.75f, 0)]
    public void A_spark_whose_size_runs_out_stays_gone_rather_than_turn_inside_out(float age, float size)
    {
        using var world = new CanvasWorld();
        var spark = OneSpark();
        (spark.lifetime, spark.sizeOverLife) = ((1, 1), Curve.Linear((0, 1), (1, -1)));
        world.Screen(new SceneObject("Sparks") { spark });

        spark.Play();
        world.Run(age);

        var quads = world.World.Canvas.Draw().Quads.ToArray();
        Assert.Equal(size > 0 ? 1 : 0, quads.Length);
        Assert.All(quads, quad => Near.Equal(new Vector2(size), quad.C.Position - quad.A.Position, 0.1f));
    }

    [Fact]
    public void A_burst_is_scattered_over_its_birth_area()
    {
        using var world = new CanvasWorld();
        var sparks = new CanvasParticles { burst = 200, birthArea = new Vector2(100, 60), speed = (0, 0) };
        world.Screen(new SceneObject("Sparks") { sparks });

        // The world takes no step between this call and the drawing, so the whole burst has to be
        // born inside `Play`.
        sparks.Play();

        var centres = world.World.Canvas.Draw().Quads.ToArray()
            .Select(quad => (quad.A.Position + quad.C.Position) / 2 - ScreenCentre)
            .ToList();
        Assert.Equal(200, centres.Count);
        // A few sparks may share a place by chance, but a burst born at one point fails here.
        Assert.InRange(centres.Distinct().Count(), 190, 200);
        Assert.All(centres, centre => Assert.True(MathF.Abs(centre.X) <= 50 && MathF.Abs(centre.Y) <= 30, $"{centre}"));
        // The area of 100 by 60 reaches 50 and 30 from its centre. Some spark must come within 10
        // units of each edge, so a scatter over only part of the area is caught.
        Assert.InRange(centres.Min(centre => centre.X), -50, -40);
        Assert.InRange(centres.Max(centre => centre.X), 40, 50);
        Assert.InRange(centres.Min(centre => centre.Y), -30, -20);
        Assert.InRange(centres.Max(centre => centre.Y), 20, 30);
    }

    [Theory]
    [InlineData("playing while it waits for its first spark", true)]
    [InlineData("played while inactive", false)]
    [InlineData("switched off and on again", false)]
    [InlineData("past the lifetime of its sparks", false)]
    public void An_effect_plays_until_its_emission_and_its_sparks_are_over(string story, bool playing)
    {
        using var world = new CanvasWorld();
        // An endless duration means the emission would not stop by itself. Where a story still
        // expects the effect to be over, the switching off must have ended it, or the story sets
        // another duration.
        var sparks = new CanvasParticles
        {
            burst = 3,
            rate = 10,
            duration = float.PositiveInfinity,
            lifetime = (0.1f, 0.1f),
        };
        var holder = new SceneObject("Sparks", active: !story.Contains("inactive")) { sparks };
        world.Screen(holder);
        switch (story)
        {
            // Without a burst and before any step there is no spark yet, and the effect must count
            // as playing all the same.
            case "playing while it waits for its first spark":
                (sparks.burst, sparks.duration) = (0, 1);
                sparks.Play();
                break;
            case "played while inactive":
                sparks.Play();
                holder.SetActive(true);
                break;
            case "switched off and on again":
                sparks.Play();
                world.Step();
                holder.SetActive(false);
                holder.SetActive(true);
                break;
            case "past the lifetime of its sparks":
                // With no duration left only the burst keeps the effect alive. The step of 0.1
                // equals the lifetime, so a spark must be gone exactly when its life is used up.
                sparks.duration = 0;
                sparks.Play();
                world.Step(0.1f);
                break;
        }

        Assert.Equal(playing, sparks.IsPlaying);
        Assert.Empty(world.World.Canvas.Draw().Quads.ToArray());
    }

    /// <summary>One spark that stays a while, neither moving, turning nor fading unless told to.</summary>
    private static CanvasParticles OneSpark() => new()
    {
        burst = 1,
        lifetime = (10, 10),
        size = (10, 10),
        speed = (0, 0),
        alphaOverLife = Curve.Constant(1),
    };
}
