using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Views;

namespace Quorvane.Tests.UI;

/// <summary>A framework world with shorthands for putting views on a screen.</summary>
public class ScreenWorld(WorldOptions? options = null) : FrameworkWorld(options)
{
    public ISaveLoadService Store => Get<ISaveLoadService>();

    /// <summary>Spawns the pages on a canvas, and lets them start.</summary>
    public void Open(params SceneObject[] pages)
    {
        Spawn(TestScreens.Screen(pages));
        Step();
    }

    public T Shown<T>(T view) where T : IWindow
    {
        Finish(view.Show());
        return view;
    }

    public void PauseTime() => Finish(Get<IPauseController>().PauseGame(showMenu: false, default));
}
