namespace Quorvane.Game.Environment;

/// <summary>Takes its object away at the end of a game.</summary>
public sealed class DestroyOnEndGame : Component
{
    [Inject] private IGameRestarter gameRestarter = null!;

    protected override void OnCreate() =>
        Listen(() => gameRestarter.OnEndGame += Owner.Destroy, () => gameRestarter.OnEndGame -= Owner.Destroy);
}
