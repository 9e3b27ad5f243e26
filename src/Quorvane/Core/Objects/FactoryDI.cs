/*
 * Spawns template copies into whatever scene the injected world holds at the call.
 */
namespace Quorvane.Utils;

public sealed class FactoryDI : IQuorvaneFactory
{
    [Inject] private World world = null!;

    public SceneObject InstantiatePrefab(Template template) => world.Scene.Spawn(template);
}
