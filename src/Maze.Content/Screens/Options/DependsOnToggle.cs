namespace Maze.Content.Screens;

/// <summary>Greys out and locks its object unless a toggle is as it needs it. The object has a canvas group.</summary>
public sealed class DependsOnToggle(Toggle toggle, bool neededState) : Component
{
    private const float LockedAlpha = 0.3f;

    protected override void OnCreate()
    {
        Listen(() => toggle.ValueChanged += Follow, () => toggle.ValueChanged -= Follow);
        Follow(toggle.IsOn);
    }

    private void Follow(bool isOn)
    {
        var group = Owner.Require<CanvasGroup>();
        (group.alpha, group.interactable) = isOn == neededState ? (1, true) : (LockedAlpha, false);
    }
}
