namespace Quorvane.Engine.Rendering;

/// <summary>
/// A room's worth of scenery. The meshes on static objects below it are merged by material and its static lights are
/// baked. Switching the group's own object off and on is free, and leaves its light and shade on its neighbours; any
/// other change to a member is followed too, but by merging and baking again.
/// </summary>
public sealed class StaticGroup : Component
{
    /// <summary>
    /// Shown seldom, as a menu's set is: once it has gone, a host may take its large textures off the device, and put
    /// them back when it comes again.
    /// </summary>
    public bool seldomShown;

    private readonly List<MeshRenderer> renderers = [];
    private readonly List<Light> lights = [];

    /// <summary>Every mesh that has belonged to it; see <see cref="Shows"/>.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public IReadOnlyList<Light> Lights => lights;

    /// <summary>Whether a member is part of the scenery, be the group's own object active or not.</summary>
    public bool Shows(Component member)
    {
        if (member.IsLive)
            return true;

        if (member.IsDestroyed || !member.IsEnabled)
            return false;

        for (var link = member.Owner; link is not null; link = link.Parent)
        {
            if (!link.IsActive && link != Owner)
                return false;
        }

        return true;
    }

    internal static StaticGroup? Above(Component member) =>
        member.Owner.IsStatic ? member.Owner.GetInParents<StaticGroup>() : null;

    internal void Admit(MeshRenderer renderer)
    {
        if (renderer.Group is not null)
            return;

        renderer.Group = this;
        renderers.Add(renderer);
    }

    internal void Admit(Light light)
    {
        if (light.Group is not null)
            return;

        light.Group = this;
        lights.Add(light);
    }

    protected override void OnCreate()
    {
        World.Stage.Groups.Add(this);

        // Inactive pieces join now as well: they may be switched on while the group is off, which runs no hook.
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>(includeInactive: true))
            Above(renderer)?.Admit(renderer);

        foreach (var light in Owner.GetAllInChildren<Light>(includeInactive: true))
            Above(light)?.Admit(light);
    }

    protected override void OnDestroy() => World.Stage.Groups.Remove(this);
}
