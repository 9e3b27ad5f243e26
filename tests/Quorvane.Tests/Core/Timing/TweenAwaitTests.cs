/*
 * Checks both orders of cancelling and waiting on a tween; in each the wait ends without throwing.
 */
using Quorvane.Utils.Extensions;

namespace Quorvane.Tests.Core.Timing;

public class TweenAwaitTests
{
    [Fact]
    public void Cancelling_kills_the_tween_where_it_stands_unless_it_came_before_the_wait()
    {
        using var world = new FrameworkWorld();
        using var cancel = new CancellationTokenSource();
        var box = world.Spawn(new SceneObject("Box")).Transform;
        var wait = box.TweenPosition(Vector3.Up, 1).Eased(Ease.Linear).DOAsync(cancel.Token);

        // Half of a linear one-second move to height 1 leaves the box at 0.5.
        world.Run(0.5f);
        cancel.Cancel();
        Assert.True(wait.IsCompletedSuccessfully);
        // The token is already cancelled, so the wait ends at once but the scaling runs on to
        // zero.
        Assert.True(box.TweenScale(Vector3.Zero, 1).DOAsync(cancel.Token).IsCompletedSuccessfully);
        world.Run(1);

        Near.Equal(0.5f, box.Position.Y);
        Assert.Equal(Vector3.Zero, box.LocalScale);
    }
}
