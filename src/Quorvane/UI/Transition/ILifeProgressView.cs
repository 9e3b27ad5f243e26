namespace Quorvane.Views;

/// <summary>A panel of alarm lights that tells how many lives are lost.</summary>
public interface ILifeProgressView : IWindow
{
    /// <summary>
    /// The lights go out and come on again, one more than before. The panel stays up for the caller to hide.
    /// </summary>
    Task ShowLifeProgress(CancellationToken cancellationToken);
}
