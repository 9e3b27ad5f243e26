/*
 * Exercises clickable widgets and scene conditions inside a simulated screen. A test creates its
 * own ScreenWorld, puts components with their fields already set into a tree of scene objects,
 * opens it, then clicks, presses or steps time and compares what was recorded. PushButton and
 * CheckBox return the object to place in the tree and hand out the widget, so more behaviours can
 * be chained on with With. Sounds and opened addresses are compared as whole lists where nothing
 * extra may happen.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Audio;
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
    [InlineData("http://example.org/rate", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string url, bool opens)
    {
        var opened = new List<string>();
        using var world = new ScreenWorld(
            new WorldOptions { OpenAddress = address => opened.Add(address.AbsoluteUri) });
        // The Apple address differs from url, so opening it here would fail the comparison. An
        // empty expected list also rules out a rejected address being replaced by another.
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
        // Measured while "Key" is still unachieved: the same press that later gives -6 has to
        // leave the face at 0 and add no sound.
        Assert.Equal(0, Sinking());
        Assert.Empty(world.Sounds);

        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Key").Achieve();

        Assert.Equal(-6, Sinking());
        Assert.Equal(0, face.AnchoredPosition.Y);
        // A single "Click" after two presses shows that the locked one was not kept and played
        // later.
        Assert.Equal(["Click"], world.Sounds);

        // The depth has to be read between press and release, because the release sends the face
        // back to 0.
        float Sinking()
        {
            world.PressOn(button);
            var depth = face.AnchoredPosition.Y;
            world.ReleasePointer();
            return depth;
        }
    }

    /// <summary>
    /// Items are 100 long in a 400 window, so the window's centre can get no nearer than 200 to
    /// either end of the content. Item 9 of 20 has its centre at 950 and can be centred. Item 0 has
    /// its centre at 50 and stays 150 off, upwards or leftwards by layout, which the vertical row
    /// shows as +150; item 19 stays 150 to the right. Four items just fill the window, so nothing
    /// scrolls and item 3 rests 150 below.
    /// </summary>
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
        // ToList matters: a lazy query would build new objects on each pass, and the indexed
        // target would not be the one on screen.
        var items = Enumerable.Range(0, count).Select(
            _ => new SceneObject("Item") { CanvasRect.Sized(100, 100) }).ToList();
        var view = new ScrollView { IsEnabled = false };
        world.Open(
            new Skin().List("List", CanvasRect.Sized(400, 400), view, new StackLayout { vertical = vertical }, items));

        world.Finish(view.ScrollToCenter(items[target].Require<CanvasRect>(), 0.5f));

        Near.Equal(
            offCentre, view.Transform.InverseTransformPoint(items[target].Transform.Position)[vertical ? 1 : 0], 0.01f);
    }

    /// <summary>
    /// With both wanted achieved, the answers run false, false after A, true after B, false once A
    /// fails. With none wanted achieved, they run true, then false three times, since B stays
    /// achieved after A fails.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void An_events_condition_wants_all_or_none_and_reports_each_change(bool wantsAchieved, bool aboutAnItem)
    {
        using var world = new ScreenWorld();
        var (events, itemEvents) = (world.Get<ICheckableEventsProvider>(), world.Get<ICheckableAssetEventsProvider>());
        var condition = world.Spawn<ShowViewCondition>(aboutAnItem
            ? new ShowViewCheckableAssetAchievedCondition
            {
                eventsToCheckName = ["A", "B"],
                conditionIsMetWhenAchieved = wantsAchieved,
            }
            : new ShowViewCheckableAchievedCondition
            {
                eventsToCheckName = ["A", "B"],
                conditionIsMetWhenAchieved = wantsAchieved,
            });
        world.Step();
        // The first answer is asked for directly; later ones are added by the dirty event, so a
        // missing or surplus report changes the list's length.
        List<bool> answers = [condition.ConditionIsMet()];
        condition.OnConditionsDirtyEvent += () => answers.Add(condition.ConditionIsMet());

        Achieve("A");
        Achieve("B");
        Fail("A");
        // After its owner is destroyed the condition must stay silent; a report for the next
        // Achieve would add a fifth answer.
        condition.Owner.Destroy();
        Achieve("A");

        Assert.Equal([!wantsAchieved, false, wantsAchieved, false], answers);

        void Achieve(string name)
        {
            if (aboutAnItem)
                itemEvents.GetCheckableEvent(name).Achieve(new ItemDataAsset());
            else
                events.GetCheckableEvent(name).Achieve();
        }

        void Fail(string name)
        {
            if (aboutAnItem)
                itemEvents.GetCheckableEvent(name).Fail();
            else
                events.GetCheckableEvent(name).Fail();
        }
    }

    [Fact]
    public void Click_responses_close_a_panel_fade_a_sound_out_and_tick_only_as_a_box_is_ticked()
    {
        using var world = new ScreenWorld();
        var mixer = world.World.Mixer;
        // The hum loops, so it would not run out by itself before the stop button is tried.
        mixer.Add(new SoundGroup("Hum", "SFX", new Sound("Hum", 1, () => [])) { Loops = true });
        mixer.Add(new SoundGroup("Tick", "SFX", new Sound("Tick", 1, () => [])));
        var panel = new SceneObject("Panel");
        world.Open(new SceneObject("Column")
        {
            StackLayout.Column(10),
            panel,
            PushButton(out var stop).With(new StopSoundOnClick { audioName = "Hum" }),
            PushButton(out var close).With(new DisableObjectOnClick { objectToDisable = panel }),
            CheckBox(out var box, "Box").With(new PlaySoundOnClickCheckbox { audioName = "Tick" }),
        });
        world.Get<IAudioProvider>().PlaySound("Hum");
        var toggle = box.Owner.Require<Toggle>();

        world.Click(toggle);
        Assert.Contains("Tick", world.Sounds);
        // This second click unticks the box. The count stays at 1 because unticking makes no
        // sound.
        world.Click(toggle);
        world.Click(close);
        Assert.Equal((1, false), (world.Sounds.Count(sound => sound == "Tick"), panel.IsActive));

        world.Click(stop);
        // The stop is a fade: the hum is still playing 0.5 s after the click and gone by 1.1 s.
        world.Run(0.5f);
        Assert.True(mixer.IsPlaying("Hum"));
        world.Run(0.6f);
        Assert.False(mixer.IsPlaying("Hum"));
    }
}
