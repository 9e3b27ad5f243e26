using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>An effect of entering a zone, run by the enter controller beside it while its conditions hold.</summary>
public abstract class TriggerEnterConsecuence : Component, ITriggerEnterConsecuence
{
    public List<ShowViewCondition> conditions = [];

    public virtual bool CanDoConsecuence => conditions.AllMet();

    public abstract Task DOConsecuence(CancellationToken cancellationToken);

    public abstract Task DOCancel(CancellationToken cancellationToken);
}
