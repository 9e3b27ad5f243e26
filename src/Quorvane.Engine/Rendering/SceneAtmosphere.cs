namespace Quorvane.Engine.Rendering;

/// <summary>Gives its scene an authored atmosphere.</summary>
public sealed class SceneAtmosphere(Atmosphere atmosphere) : Component
{
    protected override void OnCreate() => World.Stage.Atmosphere = atmosphere with { };
}
