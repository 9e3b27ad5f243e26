using Quorvane.Views;

namespace Quorvane;

/// <summary>Binds the framework's two canvases, which exist from the start whether or not anybody asks.</summary>
public sealed class UIModule : Installer
{
    public required Template canvasRoot;
    public required Template transitionView;

    public override void InstallBindings()
    {
        Container.Bind<ICanvasRoot>().ToTemplate(canvasRoot).Eager();
        Container.Bind<ISceneTransitionView>().ToTemplate(transitionView).Eager();
    }
}
