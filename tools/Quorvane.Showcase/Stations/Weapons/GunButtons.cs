using Quorvane.Game.Interaction;
using Quorvane.Views;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// A carried gun's two buttons, with the conditions that go on the gun beside them: fire while its loaded event holds,
/// and a video for more while it does not.
/// </summary>
public static class GunButtons
{
    public static (ShowViewCheckableAchievedCondition Loaded, ShowViewCheckableAchievedCondition Empty,
        ShowActionButtonOnGrabDrop Fire, ShowRewardedVideoButtonOnGrabDrop Video) For(
        string loadedEvent, string adPlacement)
    {
        var (loaded, empty) = (Loaded(loadedEvent, true), Loaded(loadedEvent, false));
        return (loaded, empty, new() { conditions = [loaded] },
            new() { conditions = [empty], adPlacementName = adPlacement });
    }

    private static ShowViewCheckableAchievedCondition Loaded(string loadedEvent, bool whenLoaded) =>
        new() { eventsToCheckName = [loadedEvent], conditionIsMetWhenAchieved = whenLoaded };
}
