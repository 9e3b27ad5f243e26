using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>An effect of leaving a zone, run by the exit controller on its object while its conditions hold.</summary>
public abstract class TriggerExitConsecuence : Component, ITriggerExitConsecuence
{
    public List<ShowViewCondition> conditions = [];

    public virtual bool CanDoConsecuence => conditions.AllMet();

    public abstract Task DOCancel(CancellationToken cancellationToken);

    public abstract Task DOConsecuence(CancellationToken cancellationToken);
}
