namespace Quorvane.Game.Input;

/// <summary>On the manager's object: F1 switches to the next control scheme.</summary>
public class GameInputControllerSwitcher : Component
{
    protected IGameInputControllerManager gameInputControllerManager = null!;

    protected override void OnStart() => gameInputControllerManager = Owner.Require<IGameInputControllerManager>();

    protected override void OnFrame()
    {
        if (World.Input.WasPressed(Key.F1))
            gameInputControllerManager.ChangeControls().Forget();
    }
}
