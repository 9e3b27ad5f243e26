using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>Runs the enter consequences of its own object whose conditions hold, and takes back those it ran.</summary>
public sealed class OnTriggerEnterController : Component, ITriggerEnterEvent
{
    public List<ShowViewCondition> conditions = [];

    private readonly List<ITriggerEnterConsecuence> done = [];

    public bool CanTriggerEnter => conditions.AllMet();

    public Task DoEnter(CancellationToken cancellationToken)
    {
        foreach (var consequence in Owner.GetAll<ITriggerEnterConsecuence>())
        {
            if (!consequence.CanDoConsecuence)
                continue;

            if (!done.Contains(consequence))
                done.Add(consequence);

            consequence.DOConsecuence(CancellationToken.None).Forget();
        }

        return Task.CompletedTask;
    }

    public Task DoCancel(CancellationToken cancellationToken)
    {
        // One whose conditions stopped holding after it acted is taken back too.
        foreach (var consequence in Owner.GetAll<ITriggerEnterConsecuence>())
        {
            if (consequence.CanDoConsecuence || done.Contains(consequence))
                consequence.DOCancel(CancellationToken.None).Forget();
        }

        done.Clear();
        return Task.CompletedTask;
    }
}
