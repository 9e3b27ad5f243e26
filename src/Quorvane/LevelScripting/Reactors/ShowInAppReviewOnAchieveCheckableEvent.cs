using Quorvane.Game.Interaction;
using Quorvane.Rate;

namespace Quorvane.Game.Environment;

/// <summary>Asks the player for a rating when an event is achieved.</summary>
public sealed class ShowInAppReviewOnAchieveCheckableEvent : CheckableEventReactor
{
    [Inject] private IInAppReviewManager inAppReviewManager = null!;

    protected override void EventCheckableOnAchieve() => inAppReviewManager.Show();
}
