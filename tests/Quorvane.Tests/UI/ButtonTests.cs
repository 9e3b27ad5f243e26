using Quorvane.CheckableEvents;
using Quorvane.UI;
using Quorvane.UI.Utilities;
using Quorvane.UI.Widgets;
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.UI;

public sealed class ButtonTests
{
    [Theory]
    [InlineData("https://example.org/rate", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string url, bool opens)
    {
        var opened = new List<string>();
        using var world = new ScreenWorld(
            new WorldOptions { OpenAddress = address => opened.Add(address.AbsoluteUri) });
        var link = new EnterURLByPlatformOnClick { url = url, appleURL = "https://example.com" };
        world.Open(PushButton(out var button).With(link));

        world.Click(button);

        Assert.Equal(opens ? [url] : [], opened);
    }

    [Fact]
    public void A_locked_button_neither_sinks_nor_sounds_until_its_event_is_achieved()
    {
        using var world = new ScreenWorld();
        var key = PushButton(out var button);
        var face = key.Children[0].Require<CanvasRect>();
        world.Open(key.With(
            new LockButtonUntilCheckableEvent { button = button, eventName = "Key" },
            new PlaySoundOnClick { audioName = "Click" },
            new MoveToOnPressButton { rectTransform = face, toLocalPosition = new(0, -6, 0) },
            new MoveToOnReleaseButton { rectTransform = face }));
        Assert.Equal(0, Sinking());
        Assert.Empty(world.Sounds);

        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Key").Achieve();

        Assert.Equal(-6, Sinking());
        Assert.Equal(0, face.AnchoredPosition.Y);
        Assert.Equal(["Click"], world.Sounds);

        float Sinking()
        {
            world.PressOn(button);
            var depth = face.AnchoredPosition.Y;
            world.ReleasePointer();
            return depth;
        }
    }

    [Theory]
    [InlineData(true, 20, 9, 0)]
    [InlineData(false, 20, 9, 0)]
    [InlineData(true, 20, 0, 150)]
    [InlineData(false, 20, 19, 150)]
    [InlineData(true, 4, 3, -150)]
    public void Scrolling_centres_an_item_as_far_as_the_ends_allow(
        bool vertical, int count, int target, float offCentre)
    {
        using var world = new ScreenWorld();
        world.World.Display.Size = new Vector2(960, 540);
        var items = Enumerable.Range(0, count).Select(
            _ => new SceneObject("Item") { CanvasRect.Sized(100, 100) }).ToList();
        var view = new ScrollView { IsEnabled = false };
        world.Open(
            new Skin().List("List", CanvasRect.Sized(400, 400), view, new StackLayout { vertical = vertical }, items));

        world.Finish(view.ScrollToCenter(items[target].Require<CanvasRect>(), 0.5f));

        Near.Equal(
            offCentre, view.Transform.InverseTransformPoint(items[target].Transform.Position)[vertical ? 1 : 0], 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_events_condition_wants_all_or_none_and_reports_each_change(bool wantsAchieved)
    {
        using var world = new ScreenWorld();
        var events = world.Get<ICheckableEventsProvider>();
        var condition = world.Spawn(new ShowViewCheckableAchievedCondition
        {
            eventsToCheckName = ["A", "B"],
            conditionIsMetWhenAchieved = wantsAchieved,
        });
        world.Step();
        List<bool> answers = [condition.ConditionIsMet()];
        condition.OnConditionsDirtyEvent += () => answers.Add(condition.ConditionIsMet());

        events.GetCheckableEvent("A").Achieve();
        events.GetCheckableEvent("B").Achieve();
        events.GetCheckableEvent("A").Fail();
        condition.Owner.Destroy();
        events.GetCheckableEvent("A").Achieve();

        Assert.Equal([!wantsAchieved, false, wantsAchieved, false], answers);
    }
}
