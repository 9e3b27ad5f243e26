namespace Quorvane.Engine.Scenes;

// Look-ups take a class or an interface, go in hierarchy then component order, and include disabled components.
// They work on unspawned trees too.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get"/>, where a missing component is an authoring fault.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        return found;
    }

    /// <summary>On this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsActive)
            return null;

        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>(includeInactive);

        return found;
    }

    /// <summary>In the order of <see cref="Tree"/>, walked without its copy: nothing runs to change the tree meanwhile.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GatherInChildren(found, includeInactive);
        return found;
    }

    /// <summary>A direct child by name, or a deeper one by a path such as "Arm/Hand"; active or not.</summary>
    public SceneObject? Child(string path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var child = children.Find(candidate => candidate.Name == name);
        return slash < 0 ? child : child?.Child(path[(slash + 1)..]);
    }

    /// <summary>Adds to <paramref name="found"/> in the order of <see cref="GetAllInChildren"/>.</summary>
    internal void GatherInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !IsActive)
            return;

        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
            child.GatherInChildren(found, includeInactive);
    }

    /// <summary>
    /// This object and all below it, parents first. The list is a copy, safe to walk while changing them.
    /// </summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        var members = new List<SceneObject>();
        Gather(this);
        return members;

        void Gather(SceneObject member)
        {
            if (!includeInactive && !member.IsActive)
                return;

            members.Add(member);
            foreach (var child in member.children)
                Gather(child);
        }
    }
}
