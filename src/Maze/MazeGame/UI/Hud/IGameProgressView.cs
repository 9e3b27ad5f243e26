using Maze.Game;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>The row of switches in the order in which they must be worked.</summary>
public interface IGameProgressView : IWindow
{
    void OnStartGame(int totalProgress, IReadOnlyList<BuildableColor> color);

    /// <summary>The switch with that index has been worked.</summary>
    void OnProgress(int progress);

    void OnComplete();
}
