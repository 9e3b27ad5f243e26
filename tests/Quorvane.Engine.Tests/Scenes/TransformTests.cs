/*
 * Checks transforms in two delicate cases: setting a world pose under a parent scaled to zero on
 * one axis, where it cannot be divided back into local terms, and writing a pose that is already
 * in place, which must not raise Moved.
 */
namespace Quorvane.Engine.Tests.Scenes;

public class TransformTests
{
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 0)]
    public void A_child_placed_under_a_parent_flattened_to_nothing_stays_finite_on_the_flat_axis(float x, float y, float z)
    {
        // A pop-in tween scales a parent up from nothing; a child placed in world space meanwhile must not turn to NaN.
        using var world = new TestWorld();
        var flat = new Vector3(x, y, z);
        var parent = world.Spawn(new SceneObject("Parent", new(1, 2, 3), scale: flat));
        var child = world.Spawn(new SceneObject("Child"));
        child.SetParent(parent);

        child.Transform.Position = new(4, 5, 6);
        child.Transform.Scale = new(2, 2, 2);

        // On the flat axis the child can only sit where the parent is. For a scale of (0, 1, 1)
        // the wanted (4, 5, 6) becomes (1, 5, 6), and the scale (0, 2, 2).
        var expected = new Vector3(x == 0 ? 1 : 4, y == 0 ? 2 : 5, z == 0 ? 3 : 6);
        Near.Equal(expected, child.Transform.Position);
        Near.Equal(flat * 2, child.Transform.Scale);
    }

    [Fact]
    public void A_pose_set_to_what_it_already_is_reports_no_move()
    {
        using var world = new TestWorld();
        var parent = world.Spawn(new SceneObject("Parent", new(1, 0, 0)) { new SceneObject("Child") });
        var child = parent.Child("Child")!.Transform;
        var moves = 0;
        child.Moved += () => moves++;
        // The world position is read once before the writes, so the child's pose has been worked
        // out when the counting matters.
        _ = child.Position;

        parent.Transform.Position = new(1, 0, 0);
        parent.Transform.LocalRotation = Quaternion.Identity;
        parent.Transform.LocalScale = Vector3.One;
        Assert.Equal(0, moves);

        // A real move of the parent reaches the child as a single event.
        parent.Transform.Position = new(2, 0, 0);
        Assert.Equal(1, moves);
    }
}
