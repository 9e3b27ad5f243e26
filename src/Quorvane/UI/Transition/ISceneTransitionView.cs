namespace Quorvane.Views;

/// <summary>The curtain that covers scene loads, level changes and teleports.</summary>
public interface ISceneTransitionView : IWindow
{
    ILifeProgressView? LifeProgressView { get; }

    /// <summary>Writes on the curtain, leaving out an empty line. Completes at once.</summary>
    Task ShowTitle(string? title, string? subttitle, CancellationToken cancellationToken);
}
