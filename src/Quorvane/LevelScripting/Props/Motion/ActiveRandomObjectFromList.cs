namespace Quorvane.Game.Environment;

/// <summary>Shows one of its objects, drawn at random when it starts, and hides the others.</summary>
public sealed class ActiveRandomObjectFromList : Component
{
    public List<SceneObject> objects = [];

    protected override void OnStart()
    {
        objects.ForEach(static variant => variant.SetActive(false));
        if (objects.Count > 0)
            World.Random.Pick(objects).SetActive(true);
    }
}
