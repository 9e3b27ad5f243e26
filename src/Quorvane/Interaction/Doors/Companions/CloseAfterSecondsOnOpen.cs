using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>Swings the door shut some time after each opening, if it is open then.</summary>
public sealed class CloseAfterSecondsOnOpen : DoorCompanion
{
    public float secondsToClose = 3;

    [Inject] private ITimeAdapter timeAdapter = null!;

    protected override void OnOpen() => CloseLater().Forget();

    private async Task CloseLater()
    {
        await timeAdapter.Delay(TimeSpan.FromSeconds(secondsToClose), Lifetime);
        if (Door.IsOpen)
            await Door.SetClosed(updateMotion: true, doAnimation: true);
    }
}
