using Quorvane.Game.Cutscenes;
using Quorvane.Views;

namespace Quorvane.Tests.Core.Cutscenes;

/// <summary>A framework world in which cutscenes can be staged and played.</summary>
public sealed class CutsceneWorld : FrameworkWorld
{
    public CutsceneManager Manager => (CutsceneManager)Get<ICutsceneManager>();

    public bool HudShows => Get<ICanvasRoot>().HudsImage.Owner.IsActive;

    /// <summary>Gives the cutscene an empty timeline and an object, shared with the companions, and lists it.</summary>
    public Cutscene Stage(string name, float seconds, Cutscene? cutscene = null, params Component[] companions)
    {
        cutscene ??= new Cutscene();
        cutscene.cutSceneName = name;
        cutscene.cutsceneAnimation = new TimelinePlayer { timeline = new Timeline(seconds) };
        Manager.cutscenes.Add(cutscene);
        Spawn(new SceneObject(name, active: false) { cutscene, cutscene.cutsceneAnimation }.With(companions));
        Step();
        return cutscene;
    }

    public Task Play(string name, float fadeOut = 0, CancellationToken ct = default) =>
        Manager.PlayCutscene(name, fadeOut, keepActiveOnEnd: false, showGameOnEnd: true, ct);
}
