using Quorvane.Game.Cutscenes;

namespace Quorvane.Game.Interaction;

/// <summary>Snaps the door on its own object at a moment of a cutscene. An unknown cutscene does nothing.</summary>
public abstract class CutsceneDoorCompanion : Component
{
    public string cutsceneName = "";

    [Inject] private ICutsceneManager cutsceneManager = null!;

    protected IOpenClose Door => Owner.Require<IOpenClose>();

    protected override void OnCreate()
    {
        if (cutsceneManager.Find(cutsceneName) is not { } cutscene)
            return;

        cutscene.OnCutsceneBegin += OnCutsceneBegin;
        cutscene.OnEndCutscene += OnEndCutscene;
        WhenDestroyed(() =>
        {
            cutscene.OnCutsceneBegin -= OnCutsceneBegin;
            cutscene.OnEndCutscene -= OnEndCutscene;
        });
    }

    protected virtual void OnCutsceneBegin() { }

    protected virtual void OnEndCutscene() { }

    protected void SnapClosed() => Door.SetClosed(updateMotion: true, doAnimation: false).Forget();
}
