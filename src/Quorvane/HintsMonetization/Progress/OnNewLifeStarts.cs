namespace Quorvane.Data.Progression;

/// <summary>The base of whatever reacts to the beginning of a new day. A scene without game progress has no days.</summary>
public abstract class OnNewLifeStarts : Component
{
    [Inject(Optional = true)] private IGameProgressService? progressService = null;

    protected abstract void DoOnNewLifeStarts();

    protected override void OnStart() => Listen(
        progressService,
        service => service.OnNewLifeStarts += DoOnNewLifeStarts,
        service => service.OnNewLifeStarts -= DoOnNewLifeStarts);
}
