namespace Quorvane.Engine.Physics;

/// <summary>
/// Which layers touch which, for bodies, characters and triggers alike. At first all do. Casts ignore it.
/// </summary>
public sealed class CollisionMatrix
{
    private readonly LayerMask[] rows = [.. Enumerable.Repeat(LayerMask.All, 32)];

    public LayerMask this[int layer] => rows[layer];

    public void Set(int a, int b, bool touch)
    {
        rows[a] = touch ? rows[a].With(b) : rows[a].Without(b);
        rows[b] = touch ? rows[b].With(a) : rows[b].Without(a);
    }

    /// <summary>Lets the layer touch these and no others.</summary>
    public void Restrict(int layer, LayerMask to)
    {
        for (var other = 0; other < rows.Length; other++)
            Set(layer, other, to.Contains(other));
    }
}
