using Quorvane.Game.Environment;
using Quorvane.Game.Zones;

namespace Quorvane.Game.Scene;

/// <summary>
/// A zone whose comings and goings of the player, as the player's zone detector tells them, go to every
/// <see cref="OnTrigger"/> on its object and its active descendants.
/// </summary>
public sealed class HintTrigger : Component, IHintTrigger
{
    public void OnEnterZone()
    {
        foreach (var link in Links())
            link.DoOnTriggerEnter(CancellationToken.None).Forget();
    }

    public void OnExitZone()
    {
        foreach (var link in Links())
            link.DoOnTriggerExit(CancellationToken.None).Forget();
    }

    private List<OnTrigger> Links() => Owner.GetAllInChildren<OnTrigger>();
}
