namespace Quorvane.Game.Player;

/// <summary>Passes the two events of a dummy's clip on to the actions on its object.</summary>
public sealed class DummyAnimationEvents : Component
{
    public event Action? OnStartAction;

    public event Action? OnEndAction;

    public void StartActionEvent()
    {
        OnStartAction?.Invoke();
        Owner.GetAll<IDummyAnimationAction>().ForEach(action => action.DOStartAction().Forget());
    }

    public void EndActionEvent()
    {
        OnEndAction?.Invoke();
        Owner.GetAll<IDummyAnimationAction>().ForEach(action => action.DOEndAction().Forget());
    }
}
