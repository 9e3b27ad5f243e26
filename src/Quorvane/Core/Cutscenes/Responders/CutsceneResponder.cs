namespace Quorvane.Game.Cutscenes;

/// <summary>Does one thing whenever a named cutscene begins or ends. A name that matches none is silent.</summary>
public abstract class CutsceneResponder(CutsceneMoment moment, bool listensFromCreation = false) : Component
{
    public string cutsceneName = "";

    [Inject] private ICutsceneManager cutsceneManager = null!;

    private bool listening = true;

    protected abstract void Respond();

    protected sealed override void OnCreate()
    {
        if (listensFromCreation)
            Follow();
    }

    protected sealed override void OnStart()
    {
        if (!listensFromCreation)
            Follow();
    }

    /// <summary>Responds no more, for a response that is given once.</summary>
    protected void StopListening() => listening = false;

    private void Follow()
    {
        var cutscene = cutsceneManager.Find(cutsceneName);
        if (moment == CutsceneMoment.Begin)
            Listen(cutscene, c => c.OnCutsceneBegin += Answer, c => c.OnCutsceneBegin -= Answer);
        else
            Listen(cutscene, c => c.OnEndCutscene += Answer, c => c.OnEndCutscene -= Answer);
    }

    private void Answer()
    {
        if (listening)
            Respond();
    }
}

public enum CutsceneMoment
{
    /// <summary>The game has been hidden and the timeline started.</summary>
    Begin,

    /// <summary>The timeline is over, and the game not yet restored.</summary>
    End,
}
