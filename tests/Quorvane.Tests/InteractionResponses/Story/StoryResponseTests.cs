/*
 * Checks the interaction responses that play cutscenes, timed sequences and mini games, above all
 * how long the use lasts and what is left active afterwards. The constructor starts play in a
 * cutscene world and keeps the player, and Dispose ends that world; xUnit creates the class anew
 * for each test case, so nothing carries over. Reel makes an inactive timeline of a given length,
 * Usable fits responses to an interactable, and Dice is a mini game of known length. Durations
 * come from the world's clock, as returned by Finish.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Tests.Core.Cutscenes;

namespace Quorvane.Tests.InteractionResponses.Story;

public sealed class StoryResponseTests : IDisposable
{
    private readonly CutsceneWorld world = new();
    private readonly IPlayer player;

    public StoryResponseTests() => player = world.StartPlaying();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_cutscene_and_a_sequence_run_side_by_side_and_the_use_lasts_until_both_are_over()
    {
        world.Stage("Arrival", 2);
        var (door, reel) = (world.Spawn(new SceneObject("Door", active: false)), Reel(1));
        float? seen = null;
        // Notes when the sequence's event is achieved. A time about 1 second after the start, not
        // after the cutscene's 2, shows that the two responses run together.
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Seen").OnAchieve += () => seen = world.Clock.Time;
        var projector = Usable(
            new PlayCutsceneOnInteract { cutsceneName = "Arrival", objectsToActiveOnEndCutscene = [door] },
            new PlayPlayableOnInteract
            {
                cutsceneAnimation = reel,
                eventToAchieveOnFinishPlayable = "Seen",
                disableCutSceneOnFinish = true,
            });
        var began = world.Clock.Time;

        // The cutscene's two seconds, and the fades that put the game aside and bring it back.
        Assert.InRange(world.Finish(projector.Interact()), 2, 3.1f);

        Near.Equal(1, seen!.Value - began, 0.05f);
        // The door is shown by the cutscene's end, while the reel is put away because
        // disableCutSceneOnFinish is set.
        Assert.Equal((true, false), (door.IsActive, reel.Owner.IsActive));
    }

    /// <summary>
    /// The expected time includes the pause: a one-second reel paused for 0.5 takes 1.5 in all,
    /// leaving 1 to play after the game resumes. A reel of length 0 ends at once.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1.5f, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 1, true)]
    public void A_sequence_achieves_its_event_after_its_length_of_game_time_from_its_first_frame(
        float length, float pause, float expected, bool running)
    {
        var reel = Reel(length);
        // Plays half of the reel beforehand. The use must rewind it to 0 and take the full second,
        // not the half that was left.
        if (running)
        {
            reel.Owner.SetActive(true);
            reel.Play();
            world.Run(0.5f);
        }

        var achieved = false;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("").OnAchieve += () => achieved = true;
        var projector = Usable(new PlayPlayableOnInteract { cutsceneAnimation = reel });
        var pauses = world.Get<IPauseController>();

        var use = projector.Interact();
        Assert.True(reel.IsPlaying || length == 0);
        Assert.Equal(0, reel.Time);
        world.Finish(pauses.PauseGame(showMenu: false, default));
        world.Run(pause);
        // The reel counts game time only, so the game has to be running again before the rest can
        // be played out.
        pauses.UnpauseGame(continueGame: true);

        Near.Equal(expected - pause, world.Finish(use), 0.05f);
        Assert.True(achieved && reel.Owner.IsActive);
    }

    [Fact]
    public void An_unknown_cutscene_still_shows_what_it_leaves_and_one_cut_short_shows_nothing()
    {
        world.Stage("Long", 3);
        var (lamp, key) = (world.Spawn(new SceneObject("Lamp", active: false)), world.Spawn(new SceneObject("Key", active: false)));
        using var ending = new CancellationTokenSource();

        world.Finish(Usable(new PlayCutsceneOnInteract { cutsceneName = "None", objectsToActiveOnEndCutscene = [lamp] }).Interact());
        // Interact gets a token here, which is cancelled half a second into a three-second
        // cutscene. The key must then stay hidden, whereas the lamp is shown even though its
        // cutscene does not exist.
        var cut = Usable(new PlayCutsceneOnInteract { cutsceneName = "Long", objectsToActiveOnEndCutscene = [key] }).Interact(ending.Token);
        world.Run(0.5f);
        ending.Cancel();
        // Waits for completion, which a cancelled task reaches too, so that the cancellation can
        // be asserted below.
        world.RunUntil(() => cut.IsCompleted);

        Assert.Equal(["No se ha encontrado la cutscene None"], world.TakeErrors());
        Assert.Equal((true, false), (lamp.IsActive, key.IsActive));
        Assert.True(cut.IsCanceled);
        Assert.Throws<NullReferenceException>(() => world.ResultOf(Usable(new PlayMiniGameOnInteract()).Interact()));
    }

    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 5, 90)]
    public void The_plainest_sequence_leaves_the_player_standing_where_they_are_or_at_its_mark(
        bool usePlayerPosition, float x, float yaw)
    {
        var mark = new BasicTeleportAnimation
        {
            startStandup = true,
            endStandup = true,
            unblockPlayerMoveOnEnd = true,
        };
        // Set only in the case that needs false, so the other case checks the component's default:
        // the player stays at X 0 facing 0, instead of going to the mark at 5 facing 90.
        if (!usePlayerPosition)
            mark.usePlayerPosition = false;

        world.Spawn(new SceneObject("Mark", new Vector3(5, 0.6f, 0), new Vector3(0, 90, 0)) { mark });
        world.Step();
        var feet = player.Body.Position;

        var play = mark.Play();
        // Read before time advances: the player must be out of reach from the moment Play returns,
        // and catchable again at the end.
        var catchable = player.CanBeCatched;
        world.Finish(play);

        Near.Equal(new Vector3(x, feet.Y, feet.Z), player.Body.Position, 0.05f);
        Near.Equal(yaw, player.Body.EulerAngles.Y, 0.5f);
        Assert.True(player.CanMove && player.CanBeCatched);
        Assert.False(catchable);
    }

    [Theory]
    [InlineData(false, null, false, true)]
    [InlineData(true, false, true, false)]
    public void A_cutscene_stays_or_leaves_the_game_hidden_as_the_use_asks(
        bool keep, bool? showGame, bool kept, bool hud)
    {
        var cutscene = world.Stage("Vision", 1);
        var projector = new PlayCutsceneOnInteract { cutsceneName = "Vision", keepCutsceneActive = keep };
        // A null showGame leaves the response's own default in place, and with it the HUD must
        // come back.
        if (showGame is { } shows)
            projector.showPlayerAndEnemies = shows;

        world.Finish(Usable(projector).Interact());

        Assert.Equal((kept, hud), (cutscene.Owner.IsActive, world.HudShows));
    }

    [Fact]
    public void A_mini_game_holds_the_use_until_it_is_over_won_or_lost()
    {
        var table = Usable(new PlayMiniGameOnInteract { miniGame = world.Spawn(new Dice()) });

        // Dice takes one second and returns false, so the use has to last that second even when
        // the game is not won.
        Near.Equal(1, world.Finish(table.Interact()), 0.05f);
    }

    /// <summary>
    /// The object starts inactive, so a reel can only be seen playing if the response, or the test
    /// itself, has activated it.
    /// </summary>
    private TimelinePlayer Reel(float seconds)
    {
        var reel = new TimelinePlayer { timeline = new Timeline(seconds) };
        world.Spawn(new SceneObject("Reel", active: false) { reel });
        return reel;
    }

    /// <summary>
    /// Puts all the responses on one object, so a single Interact sets them off together, and steps
    /// the world once before handing the interactable back.
    /// </summary>
    private Interactable Usable(params Component[] responses)
    {
        var usable = world.Spawn(new SceneObject("Usable") { new Interactable() }.With(responses));
        world.Step();
        return usable.Require<Interactable>();
    }

    private sealed class Dice : MiniGame
    {
        protected override async Task<bool> PlayMinigameSequence(CancellationToken cancellationToken)
        {
            await Clock.Delay(1, cancellationToken);
            return false;
        }
    }
}
