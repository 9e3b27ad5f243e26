namespace Quorvane.Game.Cutscenes;

/// <summary>Activates objects that are inactive and, unless told not to, deactivates those that are active.</summary>
public abstract class ActivationResponder(CutsceneMoment moment, bool listensFromCreation)
    : CutsceneResponder(moment, listensFromCreation)
{
    public bool unactiveIfActived = true;

    protected virtual IEnumerable<SceneObject> Targets => [Owner];

    protected sealed override void Respond()
    {
        foreach (var target in Targets)
            target.SetActive(!target.IsActiveInHierarchy || !unactiveIfActived);
    }
}
