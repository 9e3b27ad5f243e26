using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>Runs the exit consequences of its own object whose conditions hold.</summary>
public sealed class OnTriggerExitController : Component, ITriggerExitEvent
{
    public List<ShowViewCondition> conditions = [];

    public bool CanTriggerExit => conditions.AllMet();

    public Task DoExit(CancellationToken cancellationToken) => Run(static (c, t) => c.DOConsecuence(t));

    /// <summary>Takes back the exit consequences that may be; the zone never asks for it.</summary>
    public Task DoCancel(CancellationToken cancellationToken) => Run(static (c, t) => c.DOCancel(t));

    private Task Run(Func<ITriggerExitConsecuence, CancellationToken, Task> step)
    {
        foreach (var consequence in Owner.GetAll<ITriggerExitConsecuence>())
        {
            if (consequence.CanDoConsecuence)
                step(consequence, CancellationToken.None).Forget();
        }

        return Task.CompletedTask;
    }
}
