namespace Quorvane.Engine.Injection;

/// <summary>Declares bindings when its scene loads, before anything in that scene is injected.</summary>
public abstract class Installer : Component
{
    protected Container Container => World.Container;

    public abstract void InstallBindings();
}
