using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>
/// The panels that explain the main menu. Once their scene is gone, showing or hiding them does nothing.
/// </summary>
public sealed class MainMenuTutorial : Component
{
    public List<View> tutorials = [];

    public void ShowTutorials(CancellationToken cancellationToken) =>
        ForEachPanel(panel => panel.Show(cancellationToken));

    public void HideTutorials(CancellationToken cancellationToken) =>
        ForEachPanel(panel => panel.Hide(cancellationToken));

    private void ForEachPanel(Func<View, Task> fade)
    {
        if (!IsDestroyed)
            tutorials.ForEach(panel => fade(panel).Forget());
    }
}
