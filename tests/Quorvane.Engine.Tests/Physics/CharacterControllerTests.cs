/*
 * Checks how a character controller moves: sliding, climbing, resting, being pushed and being
 * switched off and on. A test builds its own Yard of boxes, puts a character in it and drives it
 * either through yard.Walk, which yields the positions along the way, or by calling Move directly.
 * Contacts are recorded only after yard.Listen has been called for an object. Many expected
 * numbers combine the radius of 0.2, the height of 1.2 and a gap of 0.005 that the character keeps
 * from surfaces.
 */
namespace Quorvane.Engine.Tests.Physics;

public class CharacterControllerTests
{
    /// <summary>
    /// Half of the 1.2 height plus the 0.005 gap: where the character's position comes to rest
    /// above a floor at y = 0.
    /// </summary>
    private const float StandingHeight = 0.605f;

    public static TheoryData<int> FrameRates => [15, 60, 240];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_slides_evenly_over_the_seams_of_walls_and_floors(int frameRate)
    {
        foreach (var yaw in new[] { 0, 37, 90 })
        {
            using var yard = new Yard(floor: false);
            var (origin, turn) = (new Vector3(90, 0, -70), Quaternion.Euler(0, yaw, 0));
            // The wall's near face is at 0.305 - 0.1 = 0.205, radius plus gap, so the character
            // starts just clear of it and x has to stay 0. The pieces reach z = 13.5, beyond the
            // 12 m walked.
            for (var z = 0; z < 14; z++)
            {
                yard.Box("Wall", origin + turn * new Vector3(0.305f, 1, z), new(0.2f, 2, 1), new(0, yaw, 0));
                yard.Box("Floor", origin + turn * new Vector3(0, -0.1f, z), new(4, 0.2f, 1), new(0, yaw, 0));
            }

            // Taking off the origin and undoing the turn brings the path back to the wall's own
            // axes, so one set of expectations serves the three yaws.
            var path = yard.Walk(yard.Character(origin), turn * new Vector3(2.5f, 0, 3), 4, frameRate)
                .Select(point => Quaternion.Conjugate(turn) * (point - origin)).ToList();

            Assert.All(path, point => Near.Equal(new Vector2(0, StandingHeight), new Vector2(point.X, point.Y)));
            // A catch on a seam would show as one short step: at 60 frames a second, each must
            // gain 0.05 along the wall.
            Assert.All(path.Zip(path.Skip(1)), step => Near.Equal(3f / frameRate, step.Second.Z - step.First.Z, 5e-4f));
        }
    }

    [Theory]
    [InlineData(90)]
    [InlineData(40)]
    [InlineData(130)]
    public void It_comes_to_rest_in_a_corner(float opening)
    {
        using var yard = new Yard();
        yard.Box("Left", new(0, 1, 3), new(0.1f, 2, 20), new(0, opening / 2, 0));
        yard.Box("Right", new(0, 1, 3), new(0.1f, 2, 20), new(0, -opening / 2, 0));

        var path = yard.Walk(yard.Character(Vector3.Zero), new(0.6f, 0, 4), 2);

        // The walls cross at z = 3. The centre keeps 0.05 + 0.205 from each wall's middle plane,
        // so at an opening of 40 it stops 0.255 / sin 20° = 0.75 short, at about 2.25.
        Assert.InRange(path[^1].Z, 2, 3);
        // Trembling between the two walls would show up in these last points.
        Assert.All(path.TakeLast(30), point => Near.Equal(path[^1], point, 1e-4f));
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void It_climbs_low_steps_and_gentle_slopes_only(int frameRate)
    {
        // The highest step that can be climbed lies between 0.28 and 0.34, and the steepest slope
        // between 30 and 60 degrees. A refused obstacle must give no height at all.
        Near.Equal(0.28f, HeightReached(new(0, 0.14f, 6), new(4, 0.28f, 10), 0));
        Near.Equal(0, HeightReached(new(0, 0.17f, 6), new(4, 0.34f, 10), 0));
        // The slope leaves the floor at z = 1, so 3 m of the 4 m walk are on it. Reaching 3 * tan
        // 30° = 1.73 means the horizontal speed is kept while climbing.
        Near.Equal(3 * MathF.Tan(MathF.PI / 6), HeightReached(new(0, 0, 1), new(4, 0.01f, 20), -30), 0.05f);
        Near.Equal(0, HeightReached(new(0, 0, 1), new(4, 0.01f, 20), -60));

        float HeightReached(Vector3 at, Vector3 size, float pitch)
        {
            using var yard = new Yard();
            yard.Box("Obstacle", at, size, new(pitch, 0, 0));
            var path = yard.Walk(yard.Character(Vector3.Zero), Vector3.Forward * 4, 1, frameRate);
            return path.Max(point => point.Y) - StandingHeight;
        }
    }

    [Fact]
    public void It_stands_still_on_a_gentle_slope_and_slips_off_a_steep_one()
    {
        using var yard = new Yard();
        yard.Box("Gentle", new(0, 2, 0), new(4, 0.1f, 9), new(30, 0, 0));
        yard.Box("Steep", new(10, 2, 0), new(4, 0.1f, 9), new(65, 0, 0));

        // Both characters are dropped from above with no walking speed, so any drift along z comes
        // from the slope alone.
        Near.Equal(0, yard.Walk(yard.Character(new(0, 3, 0)), Vector3.Zero, 2)[^1].Z);
        Near.Equal(StandingHeight, yard.Walk(yard.Character(new(10, 3, 0)), Vector3.Zero, 2)[^1].Y);
    }

    [Fact]
    public void No_move_however_long_leaves_a_closed_room_or_enters_its_clutter()
    {
        using var yard = new Yard();
        var random = new Rng(7);
        // Each wall is only 0.01 thick and 7 across, so a long move that tested just its end point
        // would pass straight through. The yard's own floor closes the room from below.
        foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back, Vector3.Up })
            yard.Box("Wall", side * 3, new Vector3(7) - Vector3.Abs(side) * 6.99f);

        for (var i = 0; i < 12; i++)
        {
            var at = Quaternion.Euler(0, i * 30, 0) * new Vector3(0, random.Range(0f, 1.5f), random.Range(1.5f, 3));
            // Sizes stay between 0.1 and 1.1 on an axis, since the random part is at most 0.5
            // either way.
            yard.Box("Clutter", at, new Vector3(0.6f) + random.InsideUnitSphere() / 2, random.InsideUnitSphere() * 90);
        }

        var character = yard.Character(Vector3.Zero);
        for (var i = 0; i < 5000; i++)
        {
            // Every tenth move may be up to 50 m long, many times the width of the room; the
            // others are small shuffles against walls and clutter.
            character.Move(random.InsideUnitSphere() * (i % 10 == 0 ? 50 : 0.5f) + Vector3.Down * 0.1f);
            // The query finds the character itself, so a list of just that one means it overlaps
            // nothing else.
            Assert.Equal([character], yard.Physics.Overlap(character.Shape));
            Assert.True(new Bounds(new(-3, 0, -3), new(3, 3, 3)).Contains(character.Transform.Position));
        }
    }

    // The character stands at the origin, 0.2 m in radius; the obstacle moves 0.1 m into it, or past its axis.
    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0.1f)]
    [InlineData(true, 0.45f)]
    public void Scenery_moved_into_it_shoves_it_out_by_as_much_as_it_came_in(bool pillar, float depth)
    {
        using var yard = new Yard();
        var character = yard.Character(Vector3.Zero);
        var obstacle = pillar
            ? yard.Spawn(new SceneObject("Pillar", new(9, 1.5f, 0)) { new CapsuleCollider { Radius = 0.3f, Height = 3 } })
            : yard.Box("Wall", new(9, 1, 0), new(1, 2, 1)).Owner;
        yard.Walk(character, Vector3.Zero, 0.1f);

        // 0.5 and 0.7 are the distances at which pillar and wall just touch the character: 0.3 +
        // 0.2 and 0.5 + 0.2. Taking off the depth gives the overlap, and the way out is that depth
        // plus the gap.
        obstacle.Transform.Position = obstacle.Transform.Position with { X = (pillar ? 0.5f : 0.7f) - depth };
        yard.Walk(character, Vector3.Zero, 0.1f);

        Near.Equal(new Vector3(-depth - 0.005f, StandingHeight, 0), character.Transform.Position, 0.01f);
        Assert.Equal([character], yard.Physics.Overlap(character.Shape));
    }

    [Fact]
    public void Rising_into_a_sloping_ceiling_stops_it_there_and_reports_the_ceiling()
    {
        using var yard = new Yard();
        yard.Box("Ceiling", new(0, 2, 0), new(4, 0.2f, 4), new(30, 0, 0));
        var character = yard.Character(Vector3.Zero);
        yard.Listen(character.Owner);

        character.Move(Vector3.Up);

        Assert.Equal(["Ceiling"], yard.Contacts);
        // The slanted underside must not turn the rise into a slide along z.
        Near.Equal(0, character.Transform.Position.Z);
        // Unhindered, the move would end near 1.6. The rounded top meets the 30 degree underside
        // when the position is at about 1.25.
        Assert.InRange(character.Transform.Position.Y, 1, 1.4f);
    }

    [Fact]
    public void A_move_of_nothing_keeps_it_grounded_and_one_while_switched_off_goes_nowhere()
    {
        using var yard = new Yard();
        var character = yard.Character(Vector3.Zero);
        yard.Walk(character, Vector3.Forward, 0.2f);
        var stood = character.Transform.Position;

        character.Move(Vector3.Zero);
        Assert.True(character.IsGrounded);
        Assert.Equal(Vector3.Zero, character.Velocity);

        character.IsEnabled = false;
        character.Move(Vector3.Forward);
        Assert.Equal(stood, character.Transform.Position);
    }

    [Fact]
    public void It_reports_the_floor_last_and_the_speed_it_really_made()
    {
        using var yard = new Yard();
        yard.Box("Wall", new(0.305f, 1, 0), new(0.2f, 2, 9));
        var character = yard.Character(Vector3.Zero);
        yard.Listen(character.Owner);

        // This is a single frame of 1/15 s, so the contacts listed are those of one step. The wall
        // takes the whole sideways part, which leaves a velocity of 3 along z.
        yard.Walk(character, new(3, 0, 3), 1 / 15f, 15);

        Assert.Equal(["Wall", "Floor"], yard.Contacts);
        Assert.True(character.IsGrounded);
        Near.Equal(new Vector3(0, 0, 3), character.Velocity, 0.01f);
    }

    [Fact]
    public void Its_height_is_live_and_it_works_itself_out_of_the_floor()
    {
        using var yard = new Yard();
        yard.Box("Slab", new(0, 0.9f, 2), new(4, 0.2f, 1));
        var character = yard.Character(Vector3.Zero);

        // The slab's front is at z = 1.5 and its underside at 0.8, too low for a height of 1.2, so
        // the character stops at 1.5 - 0.205.
        Near.Equal(1.295f, yard.Walk(character, Vector3.Forward * 4, 1)[^1].Z);
        // Twice the radius, which makes the shape a ball that reaches up to about 0.4 and fits
        // under the slab.
        character.Height = 0.4f;
        Assert.True(yard.Walk(character, Vector3.Forward * 4, 1)[^1].Z > 4);
        character.Height = 1.2f;
        // Growing about its centre pushes the lower end into the floor. Index 0 asks for the full
        // height to be regained by the first point of the walk.
        Near.Equal(StandingHeight, yard.Walk(character, Vector3.Zero, 0.1f)[0].Y, 0.01f);
    }

    [Fact]
    public void Growing_at_once_on_a_seam_lifts_it_rather_than_dropping_it_through()
    {
        using var yard = new Yard(floor: false);
        yard.Box("Left", new(-1, -0.1f, 0), new(2, 0.2f, 2));
        yard.Box("Right", new(1, -0.1f, 0), new(2, 0.2f, 2));
        var character = yard.Character(new(0.02f, 0, 0));
        character.Height = 0.4f;
        yard.Walk(character, Vector3.Zero, 1);

        // The centre is at 0.205, so the lower end drops to -0.395, below the underside of the
        // slabs at -0.2. Pushed out downwards, the character would fall for good, as this yard has
        // no floor.
        character.Height = 1.2f;

        Near.Equal(new Vector3(0.02f, StandingHeight, 0), yard.Walk(character, Vector3.Zero, 1, frameRate: 15)[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switched_off_placed_and_on_again_it_stays_where_it_was_placed(bool reparented)
    {
        using var yard = new Yard();
        var arrival = yard.Box("Arrival", new(12, 1, 5), new(1, 2, 1), trigger: true).Owner;
        yard.Listen(arrival);
        var character = yard.Character(Vector3.Zero);
        yard.Walk(character, Vector3.Forward, 0.5f);

        // The walk before this gives the character a place and motion of its own, which must not
        // win over the position set while it is off.
        character.IsEnabled = false;
        var target = new Vector3(12, StandingHeight, 5);
        if (reparented)
        {
            // A turned, scaled holder: the body keeps its world pose and is placed in the holder's space.
            var holder = yard.Spawn(new SceneObject("Holder", new(3, 0, -2), new(0, 90, 0)));
            holder.Transform.LocalScale = new(2, 2, 2);
            character.Owner.SetParent(holder);
            character.Transform.LocalPosition = holder.Transform.InverseTransformPoint(target);
        }
        else
        {
            character.Transform.Position = target;
        }

        character.IsEnabled = true;
        var path = yard.Walk(character, Vector3.Zero, 0.5f);

        Assert.All(path, point => Near.Equal(target, point, 0.01f));
        // Being placed inside the trigger while off still has to count as entering it once the
        // character is on.
        Assert.Contains($"{arrival} enter {character.Owner}", yard.Contacts);
    }
}
