namespace Maze.UI.Views;

/// <summary>One place in the row of switches. Its object has a canvas group, and its first child is the icon.</summary>
public sealed class GameProgressViewItem : Component
{
    /// <summary>Marks it as the next one.</summary>
    public SceneObject arrow = null!;

    public CanvasGroup Group => Owner.Require<CanvasGroup>();

    public Image Icon => Owner.Children[0].Require<Image>();

    public void OnSelect() => arrow.SetActive(true);

    public void OnDeselect() => arrow.SetActive(false);

    public void Sparkle() => Owner.GetInChildren<CanvasParticles>()?.Play();
}
