namespace Quorvane.Utils;

public interface IQuorvaneFactory
{
    /// <summary>Spawns a copy of the template with its services injected.</summary>
    SceneObject InstantiatePrefab(Template template);
}
