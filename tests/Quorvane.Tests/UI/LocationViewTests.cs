/*
 * Checks the view that unfolds a location's name, set off by walking into a zone or by a mission's
 * start. The horizontal scale of textGroup tells the state: 1 is unfolded, 0 is folded away. Tests
 * bind any fake progress service before opening the view, then start play and the game, since
 * names are ignored outside a game. After that they raise events and run time, reading scale, text
 * and visibility.
 */
using Quorvane.Data.Progression;
using Quorvane.Game;
using Quorvane.Game.Zones;
using Quorvane.Tests.Core.Cutscenes;
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.UI;

public sealed class LocationViewTests
{
    [Fact]
    public void A_new_name_unfolds_for_some_game_time_and_only_during_a_game()
    {
        using var world = new ScreenWorld();
        world.World.Translations.Add("English", ("hall", "Hall"), ("cellar", "Cellar"));
        var view = new ScenarioLocationView { textGroup = new() };
        world.Open(Page(view, Text(out view.locationLabel).With(view.textGroup), Picture(out view.imageLocation)));
        Assert.False(view.Owner.IsActive);
        var player = world.StartPlaying();
        world.Get<IGameRestarter>().StartGame();

        Enter("hall");
        world.Run(1);
        Assert.Equal((1f, true), (view.textGroup.Transform.LocalScale.X, view.imageLocation.preserveAspect));
        world.Run(1);
        // Entering the same place again comes 2.1 s after the first entry, while its name is still
        // unfolded.
        Enter("hall");
        // Five seconds at time scale 0 add no game time. The fold comes 1.9 s after the clock
        // resumes, about 4.1 s of game time from the first entry: 0.1 + 1 + 1 + 0.1 + 1.9.
        world.Clock.TimeScale = 0;
        world.Run(5);
        world.Clock.TimeScale = 1;
        Near.Equal(1.9f, world.RunUntil(() => view.textGroup.Transform.LocalScale.X == 0), 0.1f);

        Enter("cellar");
        world.Run(0.2f);
        Assert.Equal(("Cellar", 1f), (view.locationLabel.Text, view.textGroup.Transform.LocalScale.X));

        // With the game ended, entering the hall must neither replace "Cellar" nor show the view.
        world.Get<IGameRestarter>().EndGame();
        Enter("hall");
        Assert.Equal(("Cellar", false), (view.locationLabel.Text, view.Visible));

        // The zone is spawned around the player, so nobody has to walk; the short run gives the
        // trigger time to notice the overlap.
        void Enter(string place)
        {
            world.Spawn(new SceneObject(place, player.PlayerTransform.Position)
            {
                new BoxCollider { Size = new(4), IsTrigger = true },
                new ZoneTrigger { locationName = place },
            });
            world.Run(0.1f);
        }
    }

    [Fact]
    public void A_missions_start_shows_the_name_and_folds_it_away_after_a_while()
    {
        using var world = new ScreenWorld();
        var missions = new Missions();
        world.Container.Bind<IGameProgressService>().ToInstance(missions);
        var view = new ScenarioLocationView { textGroup = new() };
        world.Open(Page(view, Text(out view.locationLabel).With(view.textGroup), Picture(out view.imageLocation)));
        // The label starts fully transparent, so an alpha of 1 later shows that the mission's
        // start made it opaque.
        view.locationLabel.color = Color.White with { A = 0 };
        world.StartPlaying();
        world.Get<IGameRestarter>().StartGame();

        missions.Begin();
        world.Run(0.3f);
        Assert.Equal((true, 1f, 1f), (view.Visible, view.locationLabel.color.A, view.textGroup.Transform.LocalScale.X));

        // With the 0.3 s already run, the name folds about 3.7 s after the mission began.
        Near.Equal(3.4f, world.RunUntil(() => view.textGroup.Transform.LocalScale.X == 0), 0.1f);
    }

    [Fact]
    public void Deaths_and_cutscenes_take_the_name_away_a_new_life_and_a_cutscenes_end_bring_it_back_until_the_game_ends()
    {
        using var world = new CutsceneWorld();
        var missions = new Missions();
        world.Container.Bind<IGameProgressService>().ToInstance(missions);
        var view = new ScenarioLocationView { textGroup = new() };
        world.Spawn(Screen(Page(view, Text(out view.locationLabel).With(view.textGroup), Picture(out view.imageLocation))));
        world.Stage("Talk", 1);
        var player = world.StartPlaying();
        world.Get<IGameRestarter>().StartGame();
        missions.Begin();
        world.Run(0.5f);

        // Visibility is sampled at five points: during the cutscene, after it, after the jump
        // scare, after the new life and after the game's end.
        var seen = new List<bool>();
        var cutscene = world.Play("Talk");
        world.Run(0.5f);
        seen.Add(view.Visible);
        world.Finish(cutscene);
        world.Run(0.5f);
        seen.Add(view.Visible);

        world.Finish(player.JumpScare(new(0, 1, 2)));
        world.Run(0.5f);
        seen.Add(view.Visible);
        // The player is reset and spawned again before the new life is announced, so the name
        // returns with a living player.
        player.Reset();
        world.Finish(player.Spawn(world.Spawn(new SceneObject("Start", new(0, 0.605f, 0))).Transform, visible: true));
        missions.NewLife();
        world.Run(0.5f);
        seen.Add(view.Visible);

        // After the game ends, a cutscene's end, a new life and a mission's start are tried in
        // turn; none may bring the name back.
        world.Get<IGameRestarter>().EndGame();
        world.Finish(world.Play("Talk"));
        missions.NewLife();
        missions.Begin();
        world.Run(0.5f);
        seen.Add(view.Visible);
        Assert.Equal([false, true, false, true, false], seen);
    }

    /// <summary>
    /// Stands in for the progress service so that a test can raise its events by hand; the
    /// remaining members do nothing or return null.
    /// </summary>
    private sealed class Missions : IGameProgressService
    {
        public event Action<IGameProgressItem>? OnStartMission;

        public event Action? OnNewLifeStarts;

        public void NewLife() => OnNewLifeStarts?.Invoke();

        public IGameProgressItem? CurrentGame => null;

        /// <summary>
        /// The item passed is null, so a subscriber that read it would fail the test.
        /// </summary>
        public void Begin() => OnStartMission?.Invoke(null!);

        public void InitializeGame(CancellationToken cancellationToken) { }

        public Task OnStartLocation(Location location, CancellationToken cancellationToken) => Task.CompletedTask;

        public void OnStartNewDay() { }
    }
}
