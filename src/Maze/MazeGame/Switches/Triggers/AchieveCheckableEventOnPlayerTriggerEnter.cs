using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;

namespace Maze.Game;

/// <summary>Achieves an event when the player walks in, to the sound of a lift setting off.</summary>
public sealed class AchieveCheckableEventOnPlayerTriggerEnter : MazePlayerTrigger
{
    private const float LoopFadeSeconds = 2;

    /// <summary>Does nothing while the event is achieved.</summary>
    public bool achieveOnce = true;

    /// <summary>Also achieves, silently, all the while that the player stays inside.</summary>
    public bool checkOnTriggerStay;

    [Sound] public string audioElevatorStarting = "";
    [Sound] public string audioElevatorLoop = "";

    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;
    [Inject] private IAudioProvider audioProvider = null!;

    private ICheckableSimpleEvent Event => checkableEventsProvider.GetCheckableEvent(eventToAchieveName);

    private bool IsDue => !achieveOnce || !Event.Achieved;

    protected override void OnPlayerEnter()
    {
        Log.Info("Player detected");
        if (needBeenSelected || !IsDue)
            return;

        PlayLiftSounds();
        Event.Achieve();
    }

    protected override void OnPlayerStay()
    {
        if (checkOnTriggerStay && IsDue)
            Event.Achieve();
    }

    // The loop would otherwise run on under the next level.
    protected override void OnDestroy() => audioProvider.Stop3DSoundOfTransform(audioElevatorLoop, Transform);

    private void PlayLiftSounds()
    {
        audioProvider.Play3DSoundAtTransform(audioElevatorStarting, Transform);
        World.Mixer.FadeGroup(audioElevatorLoop, 0);
        audioProvider.Play3DSoundAtTransform(audioElevatorLoop, Transform);
        World.Mixer.FadeGroup(audioElevatorLoop, 1, LoopFadeSeconds);
    }
}
