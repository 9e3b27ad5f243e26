/*
 * Prepares one interchangeable set of props and gives those that stand on the floor flat shadows.
 * Configure activates the set, and SetShadow replaces the shadows it tracks. The isolate events
 * only signal; SetDressingGroup subscribes to them and switches the variants.
 */
namespace Maze.Game.Generation;

public sealed class SetDressingVariant : Component, ISetDressingVariant
{
    // Heights are measured from the room's root.
    private const float HighestPivot = 0.1f;
    private const float ShadowHeight = 0.02f - RoomInfo.RootHeight;
    private const float ShadowSpread = 1.5f;

    private static readonly Vector3 SmallestProp = new(0.3f, 0.25f, 0.3f);

    private readonly List<SceneObject> shadows = [];

    public event Action<ISetDressingVariant>? OnIsolate;

    public event Action? OnCancelIsolate;

    public SceneObject GameObject => Owner;

    public void Configure()
    {
        Owner.SetActive(true);
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>())
            renderer.Owner.IsStatic = true;
    }

    public void SetShadow(Template shadowPrefab)
    {
        // Shadows are spawned under the props, so without this a second call would stack new ones
        // on the old.
        shadows.ForEach(shadow => shadow.Destroy());
        shadows.Clear();
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>().Where(StandsOnTheFloor))
        {
            var (position, size) = (renderer.Transform.Position with { Y = ShadowHeight }, renderer.Bounds.Size);
            var shadow = World.Scene.Spawn(shadowPrefab, position, Quaternion.Identity, renderer.Owner);
            // The prefab is one unit square, so a prop 0.4 by 0.6 gets a shadow 0.6 by 0.9.
            shadow.Transform.LocalScale = new Vector3(size.X * ShadowSpread, 1, size.Z * ShadowSpread);
            shadows.Add(shadow);
        }
    }

    public void Isolate() => OnIsolate?.Invoke(this);

    public void CancelIsolate() => OnCancelIsolate?.Invoke();

    /// <summary>
    /// An inactive prop is rejected, so a hidden variant gets no shadows. Each dimension must
    /// exceed its limit: a prop exactly 0.25 tall gets none.
    /// </summary>
    private static bool StandsOnTheFloor(MeshRenderer renderer) =>
        renderer.Owner.IsActiveInHierarchy
        && renderer.Owner.Get<Collider>() is not null
        && renderer.Transform.Position.Y <= HighestPivot
        && Vector3.GreaterThanAll(renderer.Bounds.Size, SmallestProp);
}
