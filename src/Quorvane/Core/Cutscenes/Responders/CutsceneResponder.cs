namespace Quorvane.Game.Cutscenes;

/// <summary>Does one thing whenever a named cutscene begins or ends. A name that matches none is silent.</summary>
public abstract class CutsceneResponder(CutsceneMoment moment, bool listensFromCreation = false) : Component
{
    public string cutsceneName = "";

    [Inject] private ICutsceneManager cutsceneManager = null!;

    private ICutscene? cutscene;

    protected abstract void Respond();

    protected sealed override void OnCreate()
    {
        if (listensFromCreation)
            Listen();
    }

    protected sealed override void OnStart()
    {
        if (!listensFromCreation)
            Listen();
    }

    protected sealed override void OnDestroy() => StopListening();

    protected void StopListening()
    {
        cutscene?.OnCutsceneBegin -= Respond;
        cutscene?.OnEndCutscene -= Respond;
    }

    private void Listen()
    {
        cutscene = cutsceneManager.Find(cutsceneName);
        if (moment == CutsceneMoment.Begin)
            cutscene?.OnCutsceneBegin += Respond;
        else
            cutscene?.OnEndCutscene += Respond;
    }
}

public enum CutsceneMoment
{
    /// <summary>The game has been hidden and the timeline started.</summary>
    Begin,

    /// <summary>The timeline is over, and the game not yet restored.</summary>
    End,
}
