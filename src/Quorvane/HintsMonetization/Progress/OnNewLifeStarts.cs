namespace Quorvane.Data.Progression;

/// <summary>The base of whatever reacts to the beginning of a new day.</summary>
public abstract class OnNewLifeStarts : Component
{
    [Inject] private IGameProgressService progressService = null!;

    protected abstract void DoOnNewLifeStarts();

    protected override void OnStart()
    {
        Listen(
            () => progressService.OnNewLifeStarts += DoOnNewLifeStarts,
            () => progressService.OnNewLifeStarts -= DoOnNewLifeStarts);
    }
}
