/*
 * Reads the code as an index through Choose and activates that whole group: "2" picks the third.
 * Other groups are left as they are, and an index outside the list throws.
 */
namespace Quorvane.Game.Interaction;

/// <summary>Activates the group of objects whose index a code spells.</summary>
public sealed class ActiveGameObjectByPasswordOnInteract : PasswordOnInteract
{
    public List<GameObjectsOption> gameObjects = [];

    public override Task DoOnInteract(CancellationToken cancellationToken)
    {
        Choose(gameObjects).objects.ForEach(static chosen => chosen.SetActive(true));
        return Task.CompletedTask;
    }

    public sealed class GameObjectsOption
    {
        public List<SceneObject> objects = [];
    }
}
