/*
 * Tests the two services that move a game through its chapters, one for several missions and one
 * for a single mission. InitializeGame begins the first chapter, OnStartLocation begins the one
 * that belongs to a location, and OnStartNewDay is called as a day starts. Chapters switch puzzle
 * objects and levers, and their opening events follow a second later, so the tests let the world
 * run just short of that and then past it. World.Step comes after spawning and before the first
 * call to a service.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Progression;
using Quorvane.Game.Interaction;
using Quorvane.Game.Zones;
using Quorvane.Views;
using static Quorvane.Data.Progression.GameProgressService;

namespace Quorvane.Tests.HintsMonetization.Progress;

public sealed class ProgressTests
{
    /// <summary>
    /// Follows two chapters forward, back and to a location without one. A chapter is found by its
    /// startLocation, and the chapters before it stay in play while later ones are switched off.
    /// </summary>
    [Fact]
    public void Each_chapter_brings_its_puzzles_into_play_and_a_second_later_its_opening_events()
    {
        using var world = new FrameworkWorld();
        var (cellar, cellarLever) = Puzzle(world, "Cellar");
        var (attic, atticLever) = Puzzle(world, "Attic");
        var missions = world.Spawn(new GameProgressServiceSeveralMissions
        {
            startMissionSoundName = "Gong",
            progressItems =
            [
                Chapter("chapter_cellar", Location.Initial, cellar, cellarLever, "", "CellarOpen"),
                Chapter("chapter_attic", Location.SilentLocation, attic, atticLever, "AtticOpen"),
            ],
        });
        // Holds the last chapter announced through OnStartMission. Setting up the game makes the
        // cellar current and reports it to analytics but does not raise this event; moving to a
        // location does.
        IGameProgressItem? begun = null;
        missions.OnStartMission += chapter => begun = chapter;
        var events = world.Get<ICheckableEventsProvider>();
        world.Step();

        missions.InitializeGame(default);

        Assert.Equal((true, true, false, false), (cellar.IsActive, cellarLever.Enabled, attic.IsActive, atticLever.Enabled));
        Assert.Equal("chapter_cellar", missions.CurrentGame!.ChapterName);
        Assert.Contains("Analytics StartMission MissionName=chapter_cellar", world.Messages);
        Assert.Null(begun);
        // At 0.95 seconds the event must still be open and at 1.05 achieved, which pins the delay
        // to about one second.
        world.Run(0.95f);
        Assert.False(events.IsAchieved("CellarOpen"));
        world.Run(0.1f);
        Assert.True(events.IsAchieved("CellarOpen"));
        // The cellar's list of opening events also holds an empty name, which must not be achieved
        // as if it were an event.
        Assert.False(events.IsAchieved(""));

        // The returned task is already complete, although the title and the opening events are
        // still to come, so a caller cannot use it to wait for them.
        Assert.True(missions.OnStartLocation(Location.SilentLocation, default).IsCompleted);

        Assert.Equal((true, true, true, true), (cellar.IsActive, cellarLever.Enabled, attic.IsActive, atticLever.Enabled));
        Assert.Same(missions.CurrentGame, begun);
        Assert.Equal("chapter_attic", begun!.ChapterName);
        Assert.Contains("Gong", world.Sounds);
        var curtain = (SceneTransitionView)world.Get<ISceneTransitionView>();
        // The curtain gets its texts within one step: the title comes from the chapter's name and
        // the subtitle from its start message.
        world.Step();
        Assert.Equal("chapter_attic - NT -", curtain.titleMessage.text.Text);
        Assert.Equal("start_chapter_attic - NT -", curtain.subtitleMessage.text.Text);
        world.Run(0.95f);
        Assert.False(events.IsAchieved("AtticOpen"));
        world.Run(0.1f);
        Assert.True(events.IsAchieved("AtticOpen"));

        // Going back to the cellar's location switches off every chapter that does not begin there or at the start.
        world.Sounds.Clear();
        missions.OnStartLocation(Location.Initial, default);
        // The attic's objects and lever both go off again, while the cellar stays active.
        Assert.Equal((true, false, false), (cellar.IsActive, attic.IsActive, atticLever.Enabled));
        Assert.Equal("chapter_cellar", begun.ChapterName);

        // A location that begins no chapter changes nothing.
        begun = null;
        // No chapter starts at this location, so the current chapter stays as it is and nothing is
        // announced.
        missions.OnStartLocation((Location)7, default);
        Assert.Equal(("chapter_cellar", null), (missions.CurrentGame.ChapterName, begun));
    }

    /// <summary>
    /// The day is lives minus lives left and picks from the days of the matching difficulty. With 3
    /// lives and 1 left it is day 2, Dusk. With none left it is day 3, past the end, and with 2
    /// lives and 3 left it is -1; both bring in nothing. Easy has a single day and Hard has no
    /// entry at all.
    /// </summary>
    [Theory]
    [InlineData(DifficultyMode.Medium, 3, 3, "Dawn")]
    [InlineData(DifficultyMode.Medium, 3, 1, "Dusk")]
    [InlineData(DifficultyMode.Medium, 3, 0, "")]
    [InlineData(DifficultyMode.Medium, 2, 3, "")]
    [InlineData(DifficultyMode.Easy, 3, 3, "Dusk")]
    [InlineData(DifficultyMode.Hard, 3, 3, "")]
    public void Each_day_of_a_game_brings_in_its_objects_under_its_difficulty(
        DifficultyMode mode, int lives, int livesLeft, string active)
    {
        using var world = new FrameworkWorld();
        var settings = world.Get<ISettings>();
        (settings.DifficultyMode, settings.GameLifes, settings.CurrentGameLifes) = (mode, lives, livesLeft);
        string[] names = ["Dawn", "Noon", "Dusk"];
        // Spawned inactive, so that any object found active later was switched on by the day.
        var objects = names.Select(name => world.Spawn(new SceneObject(name, active: false))).ToList();
        var missions = world.Spawn(new GameProgressServiceSeveralMissions
        {
            customGameModesProperties =
            [
                new() { difficulty = DifficultyMode.Easy, days = [new() { activeGameObjects = [objects[2]] }] },
                new() { difficulty = DifficultyMode.Medium, days = [.. objects.Select(day => new DifficultyModeDay { activeGameObjects = [day] })] },
            ],
        });
        var newLives = 0;
        missions.OnNewLifeStarts += () => newLives++;
        world.Step();

        missions.OnStartNewDay();

        Assert.Equal(active, string.Join(' ', objects.Where(item => item.IsActive).Select(item => item.Name)));
        Assert.Contains($"Current day is {lives - livesLeft}", world.Messages);
        // This service does not raise OnNewLifeStarts when a day starts, unlike the service for
        // one mission, whose listener counts days in the next test.
        Assert.Equal(0, newLives);
    }

    /// <summary>
    /// Here InitializeGame does announce the chapter, and a change of location completes at once.
    /// Each new day reaches a listener until its object is destroyed.
    /// </summary>
    [Fact]
    public void A_story_of_one_chapter_tells_of_its_chapter_and_of_each_new_day_to_whoever_listens_while_alive()
    {
        using var world = new FrameworkWorld();
        var chapter = new GameProgressItem { chapterName = "chapter_one" };
        var story = world.Spawn(new GameProgressServiceOneMission { gameProgressItem = chapter });
        // Bound before the listener is spawned, so that the listener can be given this story as
        // its progress service.
        world.Container.Bind<IGameProgressService>().ToInstance(story);
        var listener = world.Spawn(new DayCounter());
        IGameProgressItem? begun = null;
        story.OnStartMission += item => begun = item;
        world.Step();

        story.InitializeGame(default);
        Assert.Same(chapter, begun);
        Assert.Same(chapter, story.CurrentGame);
        Assert.True(story.OnStartLocation(Location.SilentLocation, default).IsCompleted);

        story.OnStartNewDay();
        story.OnStartNewDay();
        Assert.Equal(2, listener.Days);

        // After this the count has to stay at 2; a subscription that outlived the object would
        // raise it to 3.
        listener.Owner.Destroy();
        story.OnStartNewDay();
        Assert.Equal(2, listener.Days);
    }

    /// <summary>
    /// Makes an object with a lever beneath it and returns both, since a chapter switches the
    /// object's active state and the lever's enabled state separately.
    /// </summary>
    private static (SceneObject Objects, Interactable Lever) Puzzle(FrameworkWorld world, string name)
    {
        var lever = new Interactable();
        var objects = world.Spawn(new SceneObject(name) { new SceneObject("Lever") { lever } });
        return (objects, lever);
    }

    /// <summary>
    /// Uses the name for the chapter and its puzzle, and puts "start_" before it for the start
    /// message, which is the text the curtain test expects as subtitle.
    /// </summary>
    private static GameProgressItem Chapter(
        string name, Location location, SceneObject objects, Interactable lever, params string[] openingEvents) => new()
        {
            chapterName = name,
            startMessage = "start_" + name,
            startLocation = location,
            achieventEventNamesOnStart = [.. openingEvents],
            puzzles = [new() { puzleName = name, gameObjectsToSetActive = [objects], interactables = [lever] }],
        };

    /// <summary>
    /// Counts how often the base class calls its hook, and so shows whether the subscription is
    /// alive.
    /// </summary>
    private sealed class DayCounter : OnNewLifeStarts
    {
        public int Days { get; private set; }

        protected override void DoOnNewLifeStarts() => Days++;
    }
}
