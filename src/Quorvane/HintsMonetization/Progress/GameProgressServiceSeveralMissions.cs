/*
 * Runs a story as chapters looked up by their start location. InitializeGame has to come first,
 * because it fills ProgressItems, which the lookups read. EnableProgress makes the chapter found
 * the current one and switches the puzzles before its first await, and OnStartLocation relies on
 * that when it reads currentGame straight after the call. Apart from the chapters,
 * UpdatePropertiesByGameMode picks a day's objects from the difficulty and the lives spent.
 */
using Quorvane.Analytics;
using Quorvane.CheckableEvents;
using Quorvane.Game.Audio;
using Quorvane.Game.Localization;
using Quorvane.Game.Zones;
using Quorvane.Utils;
using Quorvane.Views;

namespace Quorvane.Data.Progression;

/// <summary>
/// A story in chapters, each beginning at a location: its puzzles come into play, those of later chapters go out, its
/// title shows and, a second later, its opening events are achieved. Each day brings in its own objects.
/// </summary>
public class GameProgressServiceSeveralMissions : GameProgressService
{
    private const int OpeningEventsDelayMilliseconds = 1000;

    public List<GameProgressItem> progressItems = [];
    [Sound] public string startMissionSoundName = "";
    public List<CustomDifficultyModeProperties> customGameModesProperties = [];

    [Inject] private IAnalyticsService analyticsService = null!;
    [Inject] private ISettings settings = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    private ISceneTransitionView transitionView = null!;
    private ILocalizationService localizationService = null!;
    private IAudioProvider audioProvider = null!;
    private ICheckableEventsProvider checkableEventsProvider = null!;
    /// <summary>
    /// Null until a chapter is first found; a location without a chapter leaves the previous one in
    /// place.
    /// </summary>
    private IGameProgressItem? currentGame;

    public override event Action<IGameProgressItem>? OnStartMission;

    /// <summary>
    /// A copy made by InitializeGame, so later changes to the progressItems list itself are not
    /// seen here.
    /// </summary>
    public IReadOnlyList<IGameProgressItem> ProgressItems { get; private set; } = [];

    public override IGameProgressItem? CurrentGame => currentGame;

    [Inject]
    public void Inject(
        ISceneTransitionView sceneTransitionView,
        ILocalizationService locService,
        IAudioProvider audio,
        ICheckableEventsProvider checkableEvents) =>
        (transitionView, localizationService, audioProvider, checkableEventsProvider) =
        (sceneTransitionView, locService, audio, checkableEvents);

    public override void InitializeGame(CancellationToken cancellationToken)
    {
        UpdatePropertiesByGameMode();
        // Init fills each chapter's Puzzles, which are empty before it, so it has to run before
        // EnableProgress switches them.
        progressItems.ForEach(item => item.Init());
        ProgressItems = [.. progressItems];
        // The initial chapter starts here without sound, title or OnStartMission, which come only
        // from OnStartLocation.
        EnableProgress(Location.Initial, cancellationToken).Forget();
    }

    public override Task OnStartLocation(Location location, CancellationToken cancellationToken)
    {
        // Needed besides the null check below: at a location without a chapter, currentGame still
        // holds the previous one, which would otherwise be announced again.
        var known = ProgressItems.Any(item => item.StartLocation == location);
        EnableProgress(location, cancellationToken).Forget();
        if (!known || currentGame is null)
            return Task.CompletedTask;

        audioProvider.PlaySound(startMissionSoundName);
        transitionView.ShowTitle(
            localizationService.GetLocalizedText(currentGame.ChapterName),
            localizationService.GetLocalizedText(currentGame.StartMessage),
            cancellationToken).Forget();
        // Listeners find CurrentGame already set to this chapter and its puzzles already switched
        // on.
        OnStartMission?.Invoke(currentGame);
        return Task.CompletedTask;
    }

    /// <summary>A new day only applies its objects; nothing is told of it.</summary>
    public override void OnStartNewDay() => UpdatePropertiesByGameMode();

    /// <summary>Earlier days' objects stay; a day that is not authored brings none.</summary>
    public override void UpdatePropertiesByGameMode()
    {
        // The first entry for the current difficulty counts; without one, mode is null and no
        // objects are activated.
        var mode = customGameModesProperties.Find(properties => properties.difficulty == settings.DifficultyMode);
        // Counts from zero: with GameLifes at 5 and CurrentGameLifes at 3, day is 2, which selects
        // the third entry of days.
        var day = settings.GameLifes - settings.CurrentGameLifes;
        Log.Info($"Current day is {day}");
        if (mode is null || day < 0 || day >= mode.days.Count)
            return;

        foreach (var item in mode.days[day].activeGameObjects)
        {
            Log.Info("Active object " + item.Name);
            item.SetActive(true);
        }
    }

    /// <summary>The switching happens before the caller goes on; the opening events follow a second later.</summary>
    private async Task EnableProgress(Location location, CancellationToken cancellationToken)
    {
        Log.Info($"Enable progress of game starting at location {location}");
        // If two chapters share a start location, the first in the list is taken.
        if (ProgressItems.FirstOrDefault(item => item.StartLocation == location) is not { } chapter)
            return;

        currentGame = chapter;
        // Sends the term itself, not the localized title that the player sees.
        analyticsService.CustomEvent("StartMission", new() { ["MissionName"] = chapter.ChapterName });
        // Earlier chapters go out as well as later ones. Chapters at Location.Initial are left as
        // they are, so what they brought in stays in play throughout the story.
        foreach (var other in ProgressItems.Where(item =>
            item.StartLocation != Location.Initial && item.StartLocation != chapter.StartLocation))
            Switch(other, false);

        // Comes after the switching off, so that an object listed both here and in another chapter
        // ends up on.
        Switch(chapter, true);
        await timeAdapter.Delay(OpeningEventsDelayMilliseconds, cancellationToken);
        foreach (var name in chapter.AchieventEventNamesOnStart.Where(name => name.Length > 0))
            checkableEventsProvider.Achieve(name);
    }

    /// <summary>
    /// Objects are switched as a whole through SetActive, interactables only through their Enabled
    /// property.
    /// </summary>
    private static void Switch(IGameProgressItem chapter, bool on)
    {
        foreach (var puzzle in chapter.Puzzles)
        {
            foreach (var item in puzzle.GameObjectsToSetActive)
                item.SetActive(on);

            foreach (var interactable in puzzle.Interactables)
                interactable.Enabled = on;
        }
    }
}
