namespace Quorvane.Game.Cutscenes;

/// <summary>Switches a list of objects, in order, rather than its own.</summary>
public abstract class OtherObjectsActivationResponder(CutsceneMoment moment, bool listensFromCreation)
    : ActivationResponder(moment, listensFromCreation)
{
    public SceneObject[] objectsToActive = [];

    protected sealed override IEnumerable<SceneObject> Targets => objectsToActive;
}
