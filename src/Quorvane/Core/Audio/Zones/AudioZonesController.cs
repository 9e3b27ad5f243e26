using Quorvane.Game.IA;

namespace Quorvane.Game.Audio;

public sealed class AudioZonesController : Component, IAudioZonesController
{
    private const float EndFadeSeconds = 1;

    /// <summary>Seconds of a cross-fade.</summary>
    public float transitionDuration = 0.5f;

    /// <summary>The room that goes with each ambience, by its name; entering a zone moves the echo to it.</summary>
    public Dictionary<string, RoomSnapshot> rooms = [];

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private IGameRestarter gameRestarter = null!;

    private List<AudioZoneStatus> zonesStatus = [];
    private ManagedAudioItemResult? currentAmbientSound;
    private IZoneDetector? detector;

    /// <summary>Which end stops the ambience: that of the game or of the level, whichever was started last.</summary>
    private bool endsWithGame, endsWithLevel;

    public void OnStartGame(IZoneDetector zoneDetector)
    {
        Follow(zoneDetector);
        endsWithGame = true;
    }

    public void OnStartLevel(IZoneDetector zoneDetector)
    {
        Follow(zoneDetector);
        endsWithLevel = true;
    }

    public void ForceEnterZone(IAudioZone? zone, CancellationToken cancellationToken)
    {
        if (zone is null)
            return;

        // An ambience that belongs to none of the zones is not ours to fade.
        if (!IsOfAZone(currentAmbientSound?.SoundName))
            currentAmbientSound = null;

        if (currentAmbientSound?.SoundName != zone.AmbientSound)
            CrossFadeTo(zone.AmbientSound);
    }

    protected override void OnCreate()
    {
        Listen(() => gameRestarter.OnEndGame += EndOfGame, () => gameRestarter.OnEndGame -= EndOfGame);
        Listen(() => gameRestarter.OnEndLevel += EndOfLevel, () => gameRestarter.OnEndLevel -= EndOfLevel);
    }

    protected override void OnDestroy() => StopFollowing();

    private void Follow(IZoneDetector zoneDetector)
    {
        StopFollowing();
        detector = zoneDetector;
        currentAmbientSound = null;
        zonesStatus = World.Scene.FindAll<IAudioZone>().ConvertAll(zone => new AudioZoneStatus(zone));

        // Each start may bring another detector, so this one is moved by hand.
        detector.OnEnterAudioZone += ForceEnterZone;
    }

    private void StopFollowing()
    {
        (endsWithGame, endsWithLevel) = (false, false);
        detector?.OnEnterAudioZone -= ForceEnterZone;
        zonesStatus = [];
    }

    private void EndOfGame()
    {
        if (endsWithGame)
            End();
    }

    private void EndOfLevel()
    {
        if (endsWithLevel)
            End();
    }

    private void End()
    {
        StopFollowing();
        currentAmbientSound?.Source.Stop(EndFadeSeconds);
    }

    // A loop rather than a search with a closure: this runs at every doorway.
    private bool IsOfAZone(string? ambience)
    {
        foreach (var status in zonesStatus)
        {
            if (status.zone.AmbientSound == ambience)
                return true;
        }

        return false;
    }

    // The mixer sees each fade through by itself, so a quick second crossing leaves no silent loop behind.
    private void CrossFadeTo(string soundName)
    {
        rooms.GetValueOrDefault(soundName)?.TransitionTo(transitionDuration);
        audioProvider.StopSound(soundName);
        if (currentAmbientSound is { } old)
            audioProvider.StopSoundWithFade(old.SoundName, transitionDuration);

        currentAmbientSound = audioProvider.PlaySound(soundName, vol: 0) as ManagedAudioItemResult;
        currentAmbientSound?.Source.FadeTo(1, transitionDuration);
    }

    private sealed record AudioZoneStatus(IAudioZone zone);
}
