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
}
