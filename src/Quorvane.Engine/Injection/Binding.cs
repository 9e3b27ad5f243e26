namespace Quorvane.Engine.Injection;

/// <summary>
/// How the single instance of a service comes to be. It is made on first request and kept for the run.
/// </summary>
public abstract class Binding
{
    private protected Binding() { }

    internal Func<object>? Create { get; private protected set; }

    internal object? Instance { get; set; }

    /// <summary>The instance is a component of a tree that the container has yet to spawn.</summary>
    internal bool IsFromTemplate { get; private protected set; }

    internal bool IsEager { get; private set; }

    internal bool IsPerScene { get; private set; }

    /// <summary>Makes the instance as the scene loads, even if nobody asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Ends the binding, and the object made for it, at the next scene load.</summary>
    public Binding PerScene()
    {
        IsPerScene = true;
        return this;
    }
}

public sealed class Binding<TService> : Binding where TService : class
{
    internal Binding() { }

    /// <summary>A plain class, constructed and then injected.</summary>
    public Binding To<TClass>() where TClass : TService, new()
    {
        Create = static () => new TClass();
        return this;
    }

    /// <summary>The matching component of a new copy of the template.</summary>
    public Binding ToTemplate(Template template)
    {
        IsFromTemplate = true;
        Create = () => template.Build().GetInChildren<TService>(includeInactive: true)
            ?? throw new InvalidOperationException($"The template bound to {typeof(TService).Name} carries none.");
        return this;
    }

    /// <summary>An object that exists already. The container does not inject it.</summary>
    public Binding ToInstance(TService instance)
    {
        Instance = instance;
        return this;
    }
}
