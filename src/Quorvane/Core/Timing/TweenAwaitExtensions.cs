namespace Quorvane.Utils.Extensions;

public static class TweenAwaitExtensions
{
    /// <summary>
    /// Waits until the tween completes or is killed. Cancelling kills it where it stands and does not throw; a token
    /// that is cancelled already ends the wait at once and leaves the tween playing.
    /// </summary>
    public static async Task DOAsync(this Tween tween, CancellationToken cancellationToken = default)
    {
        if (cancellationToken.IsCancellationRequested)
            return;

        // The tween goes as the callback's state: a closure would be made even for a token that can never be cancelled.
        using var registration = cancellationToken.Register(static tween => ((Tween)tween!).Kill(), tween);
        await tween.Ended;
    }
}
