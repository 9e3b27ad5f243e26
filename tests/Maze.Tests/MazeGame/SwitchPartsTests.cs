using Maze.Content.Models;
using Maze.Content.Switches;
using Maze.Game;
using Quorvane.CheckableEvents;

namespace Maze.Tests.MazeGame;

public class SwitchPartsTests
{
    [Fact]
    public void A_condition_on_several_events_needs_them_all()
    {
        using var world = new MazeWorld();
        var events = world.Get<ICheckableEventsProvider>();
        var condition = world.Spawn(new ConditionToInteractMultiple());
        Assert.True(condition.IsMet);

        new SwitchConfigurator { condition = condition }.AchieveEventConditions = ["A", "B"];
        events.GetCheckableEvent("B").Achieve();
        Assert.False(condition.IsMet);

        events.GetCheckableEvent("A").Achieve();
        Assert.True(condition.IsMet);
    }

    [Fact]
    public void Progress_beyond_the_end_lights_every_bulb_and_stops_the_bar_at_its_mark()
    {
        using var world = new MazeWorld();
        world.Builder.Initialize();
        var bulbs = world.World.Scene.Spawn(BreakerSwitch.Template).Require<ActivateBulbsOnHoldTimeInteraction>();
        var (slider, mark) = (new SceneObject("Bar", Vector3.Up), new SceneObject("Mark", Vector3.One));
        var bar = world.Spawn(new ProgressBarOnHoldTimeInteraction
        {
            progressBarTransform = slider.Transform,
            endProgressBarTransform = mark.Transform,
        });
        world.Step();

        bulbs.UpdateProgress(1.5f);
        bar.UpdateProgress(1.5f);

        Assert.All(bulbs.bulbs, bulb => Assert.True(bulb.isOn));
        Near.Equal(Vector3.One, slider.Transform.Position);
        bar.OnReset();
        Near.Equal(Vector3.Up, slider.Transform.Position);
    }

    /// <summary>The five bulbs light the wall before them together: a fifth of the glow for each one lit.</summary>
    [Fact]
    public void A_breaker_glows_warm_in_front_of_its_bulbs_the_brighter_the_more_are_lit()
    {
        using var world = new MazeWorld();
        world.Builder.Initialize();
        var breaker = world.Spawn(BreakerSwitch.Template.Build());
        breaker.Transform.SetPose(new Vector3(2, 0, 3), Quaternion.Euler(0, 90, 0));
        var bulbs = breaker.Require<ActivateBulbsOnHoldTimeInteraction>();
        var glow = breaker.GetInChildren<Light>(includeInactive: true)!;
        world.Step();

        Assert.Equal((Color.Hex(0xFFD890), 1.8f), (glow.color, glow.range));
        var beforeTheMiddleBulb = Breaker.BulbPositions[2] + new Vector3(0, 0, 0.12f);
        Near.Equal(breaker.Transform.TransformPoint(beforeTheMiddleBulb), glow.Transform.Position);
        foreach (var (progress, lit) in new[] { (0f, 0), (0.2f, 1), (0.6f, 3), (1f, 5) })
        {
            bulbs.UpdateProgress(progress);
            world.Step();
            Assert.Equal(lit, bulbs.bulbs.Count(bulb => bulb.isOn));
            Assert.Equal((lit > 0, 0.45f * lit / 5), (glow.IsLive, glow.intensity));
        }

        bulbs.OnReset();
        world.Step();
        Assert.False(glow.IsEnabled);
    }
}
