namespace Quorvane.Engine.Canvas;

/// <summary>What an object on a canvas takes over from its own and its ancestors' groups, controls and clips.</summary>
internal readonly record struct Inheritance(float Alpha, Color Tint, bool Interactable, bool BlocksPointer, Rect Clip)
{
    public static Inheritance Of(SceneObject target) =>
        (target.Parent is { } parent ? Of(parent) : Window(target.World.Display)).Through(target);

    /// <summary>The inheritance of a child of the object that has this one.</summary>
    public Inheritance Through(SceneObject child)
    {
        var state = this;
        var components = child.Components;
        for (var i = 0; i < components.Count; i++)
        {
            state = components[i] switch
            {
                CanvasGroup { IsEnabled: true } group => state.Within(group),
                Control control => state with { Tint = state.Tint * control.Tint },
                CanvasRect { clips: true } rect => state with { Clip = state.Clip.Intersection(rect.WindowArea) },
                _ => state,
            };
        }

        return state;
    }

    private static Inheritance Window(Display display) =>
        new(1, Color.White, true, true, new(Vector2.Zero, display.Size));

    private Inheritance Within(CanvasGroup group) => this with
    {
        Alpha = group.alpha * (group.ignoresParents ? 1 : Alpha),
        Interactable = group.interactable && (group.ignoresParents || Interactable),
        BlocksPointer = group.blocksPointer && (group.ignoresParents || BlocksPointer),
    };
}
