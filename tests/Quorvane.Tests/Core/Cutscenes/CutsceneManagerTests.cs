/*
 * Plays cutscenes through the manager and checks what happens to the game before, during and after
 * them. The tests stage a named cutscene with its options, start it, and run the world until its
 * task finishes, is cut short, or reaches a moment worth checking. They compare the clock, the
 * HUD, the player's tools, the music and the cutscene's own object with their earlier state. A
 * small recorder stands in for the part that hides enemies and keeps the order of its calls.
 */
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.IA;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Tests.Core.Cutscenes;

public sealed class CutsceneManagerTests
{
    [Fact]
    public void A_cutscene_pauses_and_hides_the_game_ends_early_by_its_fade_and_restores_everything()
    {
        using var world = new CutsceneWorld();
        var sky = new Material("Night");
        var cutscene = world.Stage("Intro", 10, new() { isGamePlayCutScene = true, skyboxMaterial = sky });
        var (player, air) = (world.Get<IPlayer>().PlayerTransform.Owner, world.World.Stage.Atmosphere);
        (world.Get<ISettings>().Darker, air.FogEnabled) = (true, true);
        List<string> events = [];
        // Reading the name inside the handler checks that it is already set when the event is
        // raised.
        world.Manager.OnCutsceneBegin += () => events.Add("manager begins " + world.Manager.LastCutscenePlayedName);
        cutscene.OnCutsceneBegin += () => events.Add("begins");
        cutscene.OnEndCutscene += () => events.Add("ends");
        world.Manager.OnCutsceneEnd += () => events.Add("manager ends");

        var play = world.Play("Intro", fadeOut: 2);
        world.Run(5);
        // The timeline has moved 5 seconds although the game's clock is stopped, so it does not
        // run on game time here.
        Near.Equal(5, cutscene.cutsceneAnimation.Time);
        Assert.Equal(
            (0, false, false, false, sky), (
                world.Clock.TimeScale, player.IsActive, world.HudShows, air.FogEnabled, air.Sky));

        // The fade of 2 seconds is taken from the cutscene's own 10: it ends at 8, which is 3
        // after the 5 already run.
        Near.Equal(3, world.RunUntil(() => !cutscene.IsPlaying));
        world.Finish(play);
        Assert.Equal(
            (1, true, true, true, null), (
                world.Clock.TimeScale, player.IsActive, world.HudShows, air.FogEnabled, air.Sky));
        Assert.Equal(["manager begins Intro", "begins", "ends", "manager ends"], events);
        Assert.False(cutscene.Owner.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cutscene_puts_away_the_players_tools_and_the_music_and_gives_them_back(bool inGameplay)
    {
        using var world = new CutsceneWorld();
        var cutscene = world.Stage(
            "Meeting",
            4,
            new() { isGamePlayCutScene = inGameplay, canSkip = true, restartEnemiesAfterCutscene = true });
        var player = world.StartPlaying();
        var (canvas, controls) = (world.Get<ICanvasRoot>(), world.Get<IGameInputControllerManager>());
        var hider = world.Spawn(new EnemyHider());
        var (itemsCamera, centerPoint) =
            (((PlayerCamera)player.PlayerCamera).itemsCamera, canvas.CenterPoint.Owner.Require<Image>());
        var (scheme, skipView, message) =
            ((View)controls.GameInputController, (View)controls.CutsceneView, (View)canvas.GameMessageView);
        world.Finish(controls.ShowInput());
        canvas.ShowCenterPoint();
        canvas.GameMessageView.ShowMessage("Hello", default).Forget();
        // The wall stands close before the player so that something is selected, which the
        // cutscene must drop and then find again.
        var wall = world.Spawn(new SceneObject("Wall", new Vector3(0, 1, 0.7f))
        {
            new BoxCollider { Size = new(2, 4, 0.2f) },
            new Selectable { itemName = "Wall" },
        }).Require<Selectable>();
        // Counts the signals that a paused game goes on; the end of a cutscene must not send one.
        var resumed = 0;
        world.Get<IPauseController>().OnContinueGame += () => resumed++;
        world.Step();
        Assert.Same(wall, player.ItemsSelector.ItemSelected);

        var play = world.Play("Meeting");
        world.Run(3);
        // Everything visible goes away in either case, but the enemies are hidden only by a
        // gameplay cutscene.
        Assert.Equal(
            (false, false, false, false, true, null, inGameplay ? "hidden" : ""),
            (itemsCamera.IsEnabled, centerPoint.IsEnabled, scheme.Visible, message.Visible, skipView.Visible,
                player.ItemsSelector.ItemSelected, hider.Asked));
        // The music is turned down to a tenth rather than stopped, so it can come back to full
        // volume afterwards.
        Near.Equal(0.1f, world.World.Mixer.Music.Volume, 0.05f);

        world.Finish(play);
        // The cutscene's task is done before this; the extra seconds let the music rise and the
        // selector find the wall again.
        world.Run(2);
        Assert.Equal(
            (true, true, true, false, wall, inGameplay ? "hidden shown restarting" : "", 0),
            (itemsCamera.IsEnabled, centerPoint.IsEnabled, scheme.Visible, skipView.Visible,
                player.ItemsSelector.ItemSelected, hider.Asked, resumed));
        Near.Equal(1, world.World.Mixer.Music.Volume, 0.05f);
    }

    [Fact]
    public void A_stopped_cutscene_is_put_away_even_if_it_was_to_stay_on_and_a_fade_out_lifts_the_curtain()
    {
        using var world = new CutsceneWorld();
        var cutscene = world.Stage("Ending", 10);
        var curtain = (View)world.Get<ISceneTransitionView>();
        // The curtain is down beforehand, so that its lifting can only come from the cutscene's
        // fade.
        world.Finish(curtain.Show());
        var play = world.Manager.PlayCutscene("Ending", 2, keepActiveOnEnd: true, showGameOnEnd: true, default);
        world.Run(1);

        // The request to keep the cutscene on holds for an end of its own; a stop overrides it.
        world.Manager.StopCutscene("Ending");
        world.Finish(play);
        Assert.Equal((false, false), (cutscene.Owner.IsActive, curtain.Visible));
    }

    [Theory]
    [InlineData("skip")]
    [InlineData("stop")]
    [InlineData("cancel")]
    public void However_it_is_cut_short_the_game_comes_back(string how)
    {
        using var world = new CutsceneWorld();
        var cutscene = world.Stage("Intro", 10, new() { canSkip = true });
        var skipControl = world.Get<IGameInputControllerManager>().CutsceneView;
        using var source = new CancellationTokenSource();
        var play = world.Play("Intro", ct: source.Token);
        world.Run(1);

        Action cutShort =
            how switch { "skip" => skipControl.Skip, "stop" => world.Manager.StopCutscenes, _ => source.Cancel };
        cutShort();
        // Nine of the ten seconds are still to come, so a cut that did nothing would run past
        // these 3 seconds.
        world.Finish(play, timeout: 3);
        Assert.Equal((1, true, false), (world.Clock.TimeScale, world.HudShows, cutscene.cutsceneAnimation.IsPlaying));

        // The skip control must not stay hooked to a cutscene that is later played without it.
        cutscene.canSkip = false;
        // Not awaited, as the cutscene only has to be still playing just after the skip.
        world.Play("Intro").Forget();
        skipControl.Skip();
        Assert.True(cutscene.IsPlaying);
    }

    [Fact]
    public void The_caller_can_keep_the_cutscene_on_and_the_game_hidden()
    {
        using var world = new CutsceneWorld();
        var cutscene = world.Stage("Ending", 1, new() { useGameTime = true });
        var play = world.Manager.PlayCutscene("Ending", 0, keepActiveOnEnd: true, showGameOnEnd: false, default);
        // Game time keeps its normal scale because this cutscene runs on it; the others here stop
        // the clock.
        Assert.Equal(1, world.Clock.TimeScale);

        world.Finish(play);
        Assert.Equal((true, false), (cutscene.Owner.IsActive, world.HudShows));
    }

    [Fact]
    public void A_cutscene_kept_on_at_its_end_starts_over_when_played_again_and_stops_when_skipped()
    {
        using var world = new CutsceneWorld();
        var timeline = world.Stage("Ending", 10, new() { canSkip = true }).cutsceneAnimation;
        Task Play() => world.Manager.PlayCutscene("Ending", 2, keepActiveOnEnd: true, showGameOnEnd: true, default);

        world.Finish(Play());
        // The play finished at 8 seconds, its fade of 2 before the end, and a cutscene that is
        // kept on goes on moving after that.
        Assert.True(timeline.IsPlaying);

        var again = Play();
        world.Run(1);
        // About 1 second means it began anew; had it gone on from 8, it would stand near 9.
        Assert.InRange(timeline.Time, 0.5f, 1.5f);

        world.Get<IGameInputControllerManager>().CutsceneView.Skip();
        world.Finish(again);
        // Skipping stops the timeline even though the caller asked to keep the cutscene on.
        Assert.False(timeline.IsPlaying);
    }

    [Fact]
    public void An_unknown_name_is_reported_and_hides_nothing()
    {
        using var world = new CutsceneWorld();
        // The caller gets a finished task rather than an exception, and the failure goes to the
        // log of errors.
        Assert.True(world.Play("intro").IsCompletedSuccessfully);
        Assert.Equal(["No se ha encontrado la cutscene intro"], world.TakeErrors());
        Assert.True(world.HudShows);
    }

    [Theory]
    [InlineData(true, "Meeting", 9)]
    [InlineData(false, "Alone", 2)]
    public void A_dead_enemy_brings_the_alternative(bool alive, string played, float seconds)
    {
        using var world = new CutsceneWorld();
        var enemy = world.Spawn(new KillableEnemy());
        var condition = new AlternativeCutsceneEnemiesAliveCondition
        {
            alternativeCutscene = world.Stage("Alone", 6),
            enemiesToBeAlive = [enemy.Owner],
        };
        // The condition belongs to this cutscene: it plays while the enemy is alive, and otherwise
        // hands over to the alternative.
        world.Stage("Meeting", 9, null, condition);
        enemy.IsAlive = alive;
        world.Play("Meeting").Forget();

        Assert.Equal(played, world.Manager.LastCutscenePlayedName);
        // Counts the time until the HUD is back: 9 seconds for the meeting, its full length, and 2
        // for the alternative, though that is staged with 6.
        Near.Equal(seconds, world.RunUntil(() => world.HudShows));
    }

    /// <summary>Writes down what it is asked to do with the enemies.</summary>
    private sealed class EnemyHider : Component, IEnemyHider
    {
        public string Asked { get; private set; } = "";

        public void HideEnemiesOnCutscene() => Note("hidden");

        public void ShowEnemiesAfterCutscene(bool restartEnemies) =>
            Note(restartEnemies ? "shown restarting" : "shown");

        /// <summary>
        /// Notes are joined in the order of the calls, so hiding and then showing with a restart
        /// reads "hidden shown restarting", and a call too many would show.
        /// </summary>
        private void Note(string what) => Asked = Asked.Length == 0 ? what : Asked + " " + what;
    }
}
