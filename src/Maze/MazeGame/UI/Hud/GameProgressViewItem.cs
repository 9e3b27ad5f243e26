namespace Maze.UI.Views;

/// <summary>One place in the row of switches. Its object has a canvas group.</summary>
public sealed class GameProgressViewItem : Component
{
    /// <summary>Marks it as the next one.</summary>
    [Required] public SceneObject arrow = null!;

    /// <summary>Shows the colour of the switch, or the lift.</summary>
    [Required] public Image icon = null!;

    public CanvasGroup Group => Owner.Require<CanvasGroup>();

    public void OnSelect() => arrow.SetActive(true);

    public void OnDeselect() => arrow.SetActive(false);

    public void Sparkle() => Owner.GetInChildren<CanvasParticles>()?.Play();
}
