/*
 * Checks the ways into and out of a pause: by key, by looking away from the game, and by leaving
 * through the pause menu. It also follows what a pause touches, namely the time scale, the sound
 * mix, the hint on screen, the saved settings and the mouse pointer. Time in the world stands
 * still during a pause while the game goes on stepping, so waits and deadlines here run on the
 * game's seconds.
 */
using Maze.Content.Sounds;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Data;
using Quorvane.Views;

namespace Maze.Tests.Flow;

public class PauseTests
{
    [Fact]
    public void A_pause_stops_time_and_what_is_set_in_it_is_kept()
    {
        // Both games share this setup, which is how the setting made in the first reaches the
        // second.
        var setup = new GameSetup();
        // The first game is disposed before the second starts, so the music setting must come from
        // what was kept and not from a game still running.
        using (var run = new PlayedGame(setup: setup))
        {
            var (player, pause) = (run.Player, run.State.Pause);
            player.PlayUntil(Situation.Playing);
            player.Tap(Key.Escape);
            player.Wait(0.3f);

            Assert.Equal((0f, 1f), (run.World.Clock.TimeScale, pause.CanvasGroup.alpha));
            Assert.Equal($"- {run.World.Translations.Find(pause.gamemodes_keys[0])} -", pause.gameModeText!.Text);

            var music = pause.musicSlider.Owner.Require<Slider>();
            // The drag is repeated until the slider reads exactly 0, the value looked for after
            // the restart.
            player.Do(() =>
            {
                player.Pointer.DragToStart(music);
                return music.Value == 0;
            });
            player.Tap(Key.Escape);
            player.Wait(1);

            Assert.Equal((Situation.Playing, 1f), (run.State.Situation, run.World.Clock.TimeScale));
        }

        using var restart = new PlayedGame(setup: setup);
        restart.Player.PlayUntil(Situation.MainMenu);
        Assert.Equal(0, restart.Game.Get<ISettings>().Music);
    }

    [Fact]
    public void Looking_away_during_play_pauses_as_the_pause_control_does_until_the_player_goes_on()
    {
        using var run = new PlayedGame(new Plan { Mode = Mode.Normal });
        var (player, state, clock) = (run.Player, run.State, run.World.Clock);
        player.PlayUntil(Situation.MainMenu);
        // In the menu even a full second of looking away must not pause anything.
        LookAway(1);
        Assert.Equal((Situation.MainMenu, 1f), (state.Situation, clock.TimeScale));

        // Waits for the pointer to be locked as well, since play may be reached a little before
        // that.
        player.PlayUntil(() => state.Situation == Situation.Playing && run.World.Display.CursorLocked);
        // About one frame is enough to pause. The five seconds after it show that the pause holds
        // although the player is looking again.
        LookAway(1 / 60f);
        player.Wait(5);
        Assert.Equal((Situation.Paused, 0f, 1f), (state.Situation, clock.TimeScale, state.Pause.CanvasGroup.alpha));

        player.Tap(Key.Escape);
        player.Wait(1);
        Assert.Equal(Situation.Playing, state.Situation);

        // The schemes on the screen pause by their button.
        player.Tap(Key.F1);
        player.Wait(1);
        LookAway(0.5f);
        Assert.Equal(Situation.Paused, state.Situation);

        // And by the key, which works over them.
        player.Tap(Key.Escape);
        player.Wait(1);
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        Assert.Equal(Situation.Paused, state.Situation);

        void LookAway(float seconds)
        {
            // Measured in the game's seconds, because the world's time scale drops to 0 with the
            // pause and a deadline on its clock might not come.
            var end = run.Game.Seconds + seconds;
            player.Do(() =>
            {
                player.Hands.LookAway();
                return run.Game.Seconds >= end;
            });
        }
    }

    [Fact]
    public void Leaving_by_the_pause_menu_restores_the_mix_and_takes_away_the_hint_of_the_floor_left()
    {
        using var run = new PlayedGame(new Plan { GivesUp = true });
        run.Player.PlayUntil(Situation.MainMenu);
        // Taken in the menu as the mix to return to: for each of four buses, whether it is paused
        // and which effects lie on it.
        var before = Mix();

        run.Player.PlayUntil(Situation.Paused);
        run.Player.Wait(0.5f);
        Assert.NotEqual(before, Mix());
        // Exactly one hint must be visible, and this same view is checked again after leaving.
        var hint = Assert.Single(run.World.Scene.FindAll<GameMessageView>(), message => message.Visible);

        run.Player.PlayUntil(Situation.MainMenu);
        Assert.False(hint.Visible);
        // Gives the mix time to settle back before it is compared.
        run.Player.Wait(2.5f);
        Assert.Equal(before, Mix());
        Assert.Equal(("Menu", 1f), (run.World.Mixer.Music.CurrentSong, run.World.Mixer.Music.Volume));

        (bool, MixEffects)[] Mix() =>
        [
            .. new[] { Buses.Effects, Buses.Ambience, Buses.Interface, Buses.Music }
                .Select(run.World.Mixer.Bus)
                .Select(bus => (bus.IsPaused, bus.Output.Effects)),
        ];
    }

    [Fact]
    public void The_pointer_is_held_in_play_and_free_on_every_screen()
    {
        using var run = new PlayedGame(new Plan { Mode = Mode.Normal, Temper = Temper.Reckless });
        var (player, state, display) = (run.Player, run.State, run.World.Display);
        HashSet<Situation> locked = [], free = [];
        // Sorts each step by its pointer. One that is locked or merely hidden counts as held, and
        // a situation can land in both sets if the pointer changes during it.
        run.Game.Stepped += () => (display.CursorLocked || !display.CursorVisible ? locked : free).Add(state.Situation);

        player.PlayUntil(Situation.MainMenu);
        player.Tap(Key.F1);
        player.PlayUntil(() => state.Situation == Situation.Playing && display.CursorLocked);
        player.Wait(1);
        player.Tap(Key.Escape);
        player.PlayUntil(Situation.Playing);
        player.Wait(1);
        Assert.True(display.CursorLocked);
        player.PlayUntil(Situation.GameOver);
        player.PlayUntil(Situation.MainMenu);

        // The two checks run in opposite directions: the pointer may be held in no situation but
        // these three, while the free set must contain at least the three screens named below.
        Assert.Subset(new HashSet<Situation> { Situation.Playing, Situation.Dying, Situation.Interlude }, locked);
        Assert.Superset(new HashSet<Situation> { Situation.Paused, Situation.ContinueOffer, Situation.Video }, free);
        // One game and one continue show that the pauses and the freed pointer did not start
        // anything twice.
        Assert.Single(run.Events("Game_Start"));
        Assert.Single(run.Events("ContinueGame"));
    }
}
