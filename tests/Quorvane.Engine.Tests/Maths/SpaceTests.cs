/*
 * Fixes the conventions that the maths types share for axes, angles and ranges. Worked cases state
 * the handedness, the signs and the clamping. A sampled property then takes rotations apart into
 * angles or directions and puts them together again.
 */
using CsCheck;

namespace Quorvane.Engine.Tests.Maths;

public class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_positive_pitch_looks_down()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(new Vector3(340, 270, 0), Quaternion.Euler(-20, -90, 0).EulerAngles);
        Near.Equal(-90, Vector3.SignedAngle(Vector3.Right, Vector3.Forward, Vector3.Up));
        // The blend takes the short way: 340° lies 20° back from zero, so half of it reads as 350,
        // not 170.
        Near.Equal(350, Quaternion.Blend(Quaternion.Identity, Quaternion.Euler(0, 340, 0), 0.5f).EulerAngles.Y);
    }

    [Fact]
    public void Any_rotation_survives_being_read_as_angles_or_as_directions()
    {
        // These angles include pitches of ±90°, where several triples describe one rotation, so
        // rotations are compared and not their angles.
        var angle = Gen.Int[-24, 24].Select(steps => steps * 15f);
        Gen.Select(angle, angle, angle, Quaternion.Euler).Sample(rotation =>
            Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.05f
            && Quaternion.Angle(
                rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.05f);
    }

    [Fact]
    public void Curves_clamp_beyond_their_ends_and_integer_draws_exclude_the_upper_bound()
    {
        // The slope is 95 / 19 = 5, so 3.5 gives 25 + 2.5 * 5 = 37.5.
        var curve = Curve.Linear((1, 25), (20, 120));
        Assert.Equal([25, 37.5f, 120], new[] { -5, 3.5f, 99 }.Select(curve.Evaluate));

        var random = new Rng(1);
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 200).Select(_ => random.Range(2, 5)).Distinct().Order());
        Assert.Equal(7, random.Range(7, 7));
    }
}
