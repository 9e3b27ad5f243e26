namespace Maze.Content.Screens;

/// <summary>Greys out and locks its object while a toggle is off. The object has a canvas group.</summary>
public sealed class DependsOnToggle(Toggle toggle) : Component
{
    private const float LockedAlpha = 0.3f;

    protected override void OnCreate()
    {
        toggle.ValueChanged += Follow;
        Follow(toggle.IsOn);
    }

    protected override void OnDestroy() => toggle.ValueChanged -= Follow;

    private void Follow(bool isOn)
    {
        var group = Owner.Require<CanvasGroup>();
        (group.alpha, group.interactable) = (isOn ? 1 : LockedAlpha, isOn);
    }
}
