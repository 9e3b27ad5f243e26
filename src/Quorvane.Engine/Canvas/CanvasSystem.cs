namespace Quorvane.Engine.Canvas;

/// <summary>A world's screens: it lays them out, finds what is under the pointer and lists what to draw.</summary>
public sealed class CanvasSystem
{
    private readonly List<ScreenCanvas> canvases = [];
    private readonly List<AutoLayout> layouts = [];
    private readonly DrawList drawList = new();

    internal CanvasSystem(World world) => Pointer = new CanvasPointer(world);

    public CanvasPointer Pointer { get; }

    /// <summary>Runs at the end of every frame; call it to read positions sooner.</summary>
    public void UpdateLayout()
    {
        SortCanvases();
        foreach (var canvas in canvases)
            canvas.Reflow();

        foreach (var layout in layouts)
        {
            try
            {
                layout.Arrange();
            }
            catch (Exception exception)
            {
                layout.ReportFailure(exception);
            }
        }
    }

    /// <summary>The picture of this moment, valid until the next call.</summary>
    public DrawList Draw()
    {
        drawList.Clear();
        foreach (var canvas in canvases)
            Draw(canvas.Owner, Inheritance.Of(canvas.Owner), canvas.ScaleFactor);

        return drawList;
    }

    /// <summary>The topmost object that blocks the pointer at that window pixel.</summary>
    public SceneObject? ObjectAt(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (Hit(canvases[i].Owner, Inheritance.Of(canvases[i].Owner), pixel) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Add(ScreenCanvas canvas)
    {
        canvases.Add(canvas);
        SortCanvases();
    }

    internal void Remove(ScreenCanvas canvas) => canvases.Remove(canvas);

    internal void Add(AutoLayout layout) => layouts.Add(layout);

    internal void Remove(AutoLayout layout) => layouts.Remove(layout);

    private static bool SharesCanvas(SceneObject child) =>
        child.IsActiveInHierarchy && child.Get<ScreenCanvas>() is null;

    private static SceneObject? Hit(SceneObject target, in Inheritance state, Vector2 pixel)
    {
        if (!state.Clip.Contains(pixel))
            return null;

        for (var i = target.Children.Count - 1; i >= 0; i--)
        {
            var child = target.Children[i];
            if (SharesCanvas(child) && Hit(child, state.Through(child), pixel) is { } hit)
                return hit;
        }

        for (var i = 0; state.BlocksPointer && i < target.Components.Count; i++)
        {
            if (target.Components[i] is CanvasElement { IsLive: true, blocksPointer: true } element)
                return element.Area.Contains(target.Transform.WindowToLocal(pixel)) ? target : null;
        }

        return null;
    }

    private void Draw(SceneObject target, in Inheritance state, float scale)
    {
        for (var i = 0; state.Alpha > 0 && i < target.Components.Count; i++)
        {
            var element = target.Components[i] as CanvasElement;
            if (element is not { IsLive: true })
                continue;

            // Asked for first, because a rectangle that has changed parents may move its object to settle.
            _ = element.Area;
            var tint = state.Tint with { A = state.Tint.A * state.Alpha };
            element.Draw(new Painter(drawList, target.Transform.LocalToWindow, tint, state.Clip, scale));
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            var child = target.Children[i];
            if (SharesCanvas(child))
                Draw(child, state.Through(child), scale);
        }
    }

    /// <summary>An insertion sort: canvases of one order stay as they were enabled.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            for (var j = i; j > 0 && canvases[j - 1].sortingOrder > canvases[j].sortingOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
    }
}
