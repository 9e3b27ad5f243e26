namespace Quorvane.Game.Environment;

/// <summary>The link of a zone that its <see cref="Quorvane.Game.Scene.HintTrigger"/> tells of the player.</summary>
public abstract class OnTrigger : Component, IOnTrigger
{
    public abstract bool Inside { get; }

    public abstract Task DoOnTriggerEnter(CancellationToken cancellationToken);

    public abstract Task DoOnTriggerExit(CancellationToken cancellationToken);
}
