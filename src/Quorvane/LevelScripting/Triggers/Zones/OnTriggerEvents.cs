using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>
/// Runs the enter controllers below it while the player is inside and its conditions hold, and on the way out takes
/// back what they did and runs the exit controllers. Conditions that change while the player is inside enter again,
/// or leave: then nothing more happens until the player walks out and in again.
/// </summary>
public sealed class OnTriggerEvents : OnTrigger
{
    public List<ShowViewCondition> conditions = [];

    private readonly List<ITriggerEnterEvent> entered = [];
    private bool inside;

    public override bool Inside => inside;

    public bool CanTriggerEvents => conditions.AllMet();

    public override Task DoOnTriggerEnter(CancellationToken cancellationToken)
    {
        inside = true;
        if (!CanTriggerEvents)
            return Task.CompletedTask;

        foreach (var enter in Links<ITriggerEnterEvent>())
        {
            if (!enter.CanTriggerEnter)
                continue;

            if (!entered.Contains(enter))
                entered.Add(enter);

            enter.DoEnter(CancellationToken.None).Forget();
        }

        return Task.CompletedTask;
    }

    public override Task DoOnTriggerExit(CancellationToken cancellationToken)
    {
        inside = false;

        // What was entered is taken back even if its conditions have stopped holding since, or it would stay.
        foreach (var enter in Links<ITriggerEnterEvent>())
        {
            if (enter.CanTriggerEnter || entered.Contains(enter))
                enter.DoCancel(CancellationToken.None).Forget();
        }

        entered.Clear();
        foreach (var exit in Links<ITriggerExitEvent>())
        {
            if (exit.CanTriggerExit)
                exit.DoExit(CancellationToken.None).Forget();
        }

        return Task.CompletedTask;
    }

    protected override void OnStart()
    {
        foreach (var condition in conditions)
        {
            Listen(
                () => condition.OnConditionsDirtyEvent += OnConditionsDirty,
                () => condition.OnConditionsDirtyEvent -= OnConditionsDirty);
        }
    }

    private void OnConditionsDirty()
    {
        if (!inside)
            return;

        if (CanTriggerEvents)
        {
            DoOnTriggerEnter(CancellationToken.None).Forget();
            return;
        }

        Log.Info("Can not trigger events, DO ON Trigger Exit!");
        DoOnTriggerExit(CancellationToken.None).Forget();
    }

    private List<T> Links<T>() where T : class => Owner.GetAllInChildren<T>();
}
