/*
 * Wins one floor while the player crouches, rides the lift, and checks that the next floor starts
 * in a fresh state. The run passes through three stages that must come in this order: the end of
 * the level, a gap in which the state holds no level, and the arrival on the next floor. What
 * belongs to the first floor, such as its ambience, must be gone by the gap. What belongs to play,
 * such as the standing pose, the aiming dot and the progress items, must be back once play
 * resumes.
 */
using Maze.Content.Screens;
using Maze.Content.Sounds;
using Maze.Game;
using Maze.Game.Generation;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Maze.UI.Views;
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;
using Quorvane.Views;

namespace Maze.Tests.Flow;

public class FloorArrivalTests
{
    [Fact]
    public void A_later_floor_begins_as_the_first_whatever_the_player_was_doing_when_the_last_one_ended()
    {
        using var run = new PlayedGame(new Plan { Mode = Mode.Normal });
        var (player, state) = (run.Player, run.State);
        var ambience = new List<string>();
        player.PlayUntil(Situation.Playing);
        player.Tap(Key.C);
        player.Wait(0.5f);
        Assert.False(state.Player.IsStanding);
        var hud = run.World.Scene.Require<FadesOutsidePlay>(includeInactive: true).Owner.Require<CanvasGroup>();
        Assert.Equal(1, hud.alpha);

        // The floor is won on the spot, crouched, with its ambience still playing.
        var first = (MazeLevel)state.Level!;
        // Kept as a name, because it is asked for again when the first floor is gone.
        var firstAmbience = AmbienceOf(first.Rooms[0]);
        Assert.True(run.World.Mixer.IsPlaying(firstAmbience));
        var echo = run.World.Mixer.Bus(Buses.Effects).Output.Room;
        // Echo packs the three acoustic values into one vector, so that a single comparison covers
        // them. BrightHz is divided by 1000 to bring it near the size of the others: 4000 becomes
        // 4.
        Near.Equal(Echo(new MixingDesk().Rooms[firstAmbience].Room), Echo(echo));
        var ended = false;
        // Subscribed before the floor is won, so that the end of the level can't be missed.
        run.Game.Get<IGameRestarter>().OnEndLevel += () => ended = true;
        // Winning takes two steps: the level is marked complete, then its completion event is
        // achieved by name. The wait for OnEndLevel further down relies on both having been done.
        first.CompleteLevel();
        run.Game.Get<ICheckableEventsProvider>().GetCheckableEvent(first.completeMazeEventName).Achieve();

        // The lift takes the controls, the aiming dot and the floor's panels away as it leaves, and the player's
        // steps stop as he enters.
        var root = (CanvasRoot)run.Game.Get<ICanvasRoot>();
        var dot = root.CenterPoint.Owner.Require<Image>();
        var breakers = run.World.Scene.Require<GameProgressView>(includeInactive: true);
        player.PlayUntil(() => ended);
        player.Wait(0.5f);
        var steps = 0;
        // Counting starts half a second after the end of the level, so a step still sounding as
        // the lift takes over is not held against it. From here two seconds must pass without one.
        run.World.Mixer.Requested += sound => steps += sound.EndsWith("Step", StringComparison.Ordinal) ? 1 : 0;
        player.Wait(2);
        var body = state.Player.PlayerMovement.CharacterController;
        Assert.Equal(
            (false, false, false, false, false, false, 0),
            (state.Player.CanMove, state.Player.CanLook, body.IsEnabled, dot.IsEnabled, root.counterTextView.Visible,
                breakers.Visible, steps));
        // Between two floors the state has no level. The old ambience and the hud are checked in
        // this gap, before the next floor can bring its own.
        player.PlayUntil(() => state.Level is null);
        Assert.False(run.World.Mixer.IsPlaying(firstAmbience));
        Assert.Equal(0, hud.alpha);

        player.PlayUntil(() => state.Level is not null);
        var next = (MazeLevel)state.Level!;
        var lift = next.Rooms[0].Owner.Require<StartRoomInfo>();
        player.PlayUntil(() => lift.cutscene.IsPlaying);
        // Checked while the lift's arrival cutscene runs, since the menu's music must not fill the
        // time between floors.
        Assert.NotEqual(VantrelGame.MenuPlaylist, run.World.Mixer.Music.CurrentSong);
        player.PlayUntil(Situation.Playing);

        Assert.True(state.Player.IsStanding);
        Assert.True(state.Player.TargetBehaviour.IsVisible);
        Assert.True(run.World.Mixer.IsPlaying(AmbienceOf(next.Rooms[0])));
        Assert.True(dot.IsEnabled);

        var view = (PlayerCamera)state.Player.PlayerCamera;
        // The camera must have taken the darker background and the shorter or longer view that go
        // with it, so both are compared as one pair.
        Assert.Equal((view.darkerBackgroundColor, view.darkerFarClipPlane), (view.cam.background, view.cam.farClip));

        var progress = breakers.progress_items;
        // One progress item is active for each thing to build on this floor, so none is left over
        // from a floor that had more.
        Assert.Equal(next.Buildables.Count, progress.Count(item => item.Owner.IsActive));

        // The enemy's map is of this floor, and the rooms out of sight sleep.
        var connectors = ((ZonesDataProvider)run.Game.Get<IZonesDataProvider>()).Connectors;
        Assert.NotEmpty(connectors);
        var ofThisFloor = next.Owner.GetAllInChildren<ZoneConnector>(includeInactive: true);
        Assert.All(connectors, connector => Assert.Contains(connector, ofThisFloor));
        player.Wait(0.2f);
        // At least one room is awake and at least one asleep. With 10 rooms, 1 to 9 may be active.
        Assert.InRange(next.Rooms.Count(room => room.Owner.IsActive), 1, next.Rooms.Count - 1);

        string AmbienceOf(RoomInfo room) => room.zone!.AudioZone!.AmbientSound;

        // The floor's sounds echo as the room whose ambience plays.
        static Vector3 Echo(RoomAcoustics room) => new(room.Seconds, room.BrightHz / 1000, room.Level);
    }
}
