using Quorvane.Data;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.IA;
using Quorvane.Game.Input;
using Quorvane.Game.Player;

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
        world.Manager.OnCutsceneBegin += () => events.Add("manager begins " + world.Manager.LastCutscenePlayedName);
        cutscene.OnCutsceneBegin += () => events.Add("begins");
        cutscene.OnEndCutscene += () => events.Add("ends");
        world.Manager.OnCutsceneEnd += () => events.Add("manager ends");

        var play = world.Play("Intro", fadeOut: 2);
        world.Run(5);
        Near.Equal(5, cutscene.cutsceneAnimation.Time);
        Assert.Equal(
            (0, false, false, false, sky), (
                world.Clock.TimeScale, player.IsActive, world.HudShows, air.FogEnabled, air.Sky));

        Near.Equal(3, world.RunUntil(() => !cutscene.IsPlaying));
        world.Finish(play);
        Assert.Equal(
            (1, true, true, true, null), (
                world.Clock.TimeScale, player.IsActive, world.HudShows, air.FogEnabled, air.Sky));
        Assert.Equal(["manager begins Intro", "begins", "ends", "manager ends"], events);
        Assert.False(cutscene.Owner.IsActive);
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
        world.Finish(play, timeout: 3);
        Assert.Equal((1, true, false), (world.Clock.TimeScale, world.HudShows, cutscene.cutsceneAnimation.IsPlaying));

        // The skip control must not stay hooked to a cutscene that is later played without it.
        cutscene.canSkip = false;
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
        Assert.Equal(1, world.Clock.TimeScale);

        world.Finish(play);
        Assert.Equal((true, false), (cutscene.Owner.IsActive, world.HudShows));
    }

    [Fact]
    public void An_unknown_name_is_reported_and_hides_nothing()
    {
        using var world = new CutsceneWorld();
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
        world.Stage("Meeting", 9, null, condition);
        enemy.IsAlive = alive;
        world.Play("Meeting").Forget();

        Assert.Equal(played, world.Manager.LastCutscenePlayedName);
        Near.Equal(seconds, world.RunUntil(() => world.HudShows));
    }
}
