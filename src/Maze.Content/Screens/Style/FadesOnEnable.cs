namespace Maze.Content.Screens;

/// <summary>Takes its canvas group from one opacity to another, each time that its object appears.</summary>
public sealed class FadesOnEnable(float from, float to, float seconds) : Component
{
    private Tween? fade;

    protected override void OnEnable()
    {
        var group = Owner.Require<CanvasGroup>();
        group.alpha = from;
        fade = group.TweenAlpha(to, seconds).Eased(Ease.InOutSine);
    }

    protected override void OnDisable() => fade?.Kill();
}
