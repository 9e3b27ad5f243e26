/*
 * Checks the panels that list items and puzzles as icons, and the entries that can be selected in
 * the book. A panel puts its data into a fixed row of slots, shows as many as it needs, and on a
 * press plays a sound and raises an event with the data now in that slot. An entry takes its data
 * through Initialize, raises an event when its button is clicked and keeps its selected and
 * completed marks apart. Holders and Entry build these views with their slots, buttons and labels
 * in place before spawning them.
 */
using Quorvane.Data;
using Quorvane.Data.Hints;
using Quorvane.Views;
using Quorvane.Views.Hints;

namespace Quorvane.Tests.HintsMonetization.Hints.Lists;

public sealed class ListTests
{
    /// <summary>
    /// Taken by position when a list is filled, so a fill in the first test may hold at most three
    /// names.
    /// </summary>
    private static readonly Sprite?[] Icons = [Sprite.Circle, Sprite.Glow, Sprite.Circle];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_panel_shows_its_elements_in_order_and_a_press_clicks_and_reports_only_what_the_slot_shows_now(
        bool items)
    {
        using var world = new FrameworkWorld();
        List<string> pressed = [];
        // Both kinds of panel are reduced to a list of slots and a function that fills them by
        // name, so that one set of checks serves items and puzzles alike.
        List<HintIconsListView.Holder> holders;
        Action<IReadOnlyList<string>> fill;
        if (items)
        {
            var list = new HintItemsView { clickedItemSoundName = "Click" };
            holders = Holders(world, list, list.itemHolders, 5);
            list.OnClickItemEvent += item => pressed.Add(item.Name);
            fill = names => list.SetItems([.. names.Select((name, i) => new ItemDataAsset { itemName = name, icon = Icons[i] })]);
        }
        else
        {
            var list = new HintPuzlesView { clickedPuzleSoundName = "Click" };
            holders = Holders(world, list, list.puzleHolders, 5);
            list.OnClickPuzleEvent += puzle => pressed.Add(puzle.Name);
            fill = names => list.SetPuzles([.. names.Select((name, i) => new PuzleDataAsset { puzleName = name, icon = Icons[i] })]);
        }

        fill(["A", "B", "C"]);
        Assert.Equal([true, true, true, false, false], holders.Select(holder => holder.content.IsActive));
        Assert.Equal(Icons, holders.Take(3).Select(holder => holder.spriteHolder.sprite));
        holders[1].button.Click();
        Assert.Equal(["B"], pressed);
        Assert.Equal(["Click"], world.Sounds);

        // The shorter fill puts D into the slot that held A and hides the rest. The press adds D
        // alone, so the handler of the earlier fill is gone and does not report A as well.
        fill(["D"]);
        holders[0].button.Click();
        Assert.Equal(["B", "D"], pressed);
        Assert.Equal([true, false, false, false, false], holders.Select(holder => holder.content.IsActive));
    }

    /// <summary>
    /// Four slots are shared. Two items and a puzzle leave one slot empty, four items leave no room
    /// for either puzzle, and without items the puzzle moves up to the first slot.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "I0 I1 P0 -")]
    [InlineData(4, 2, "I0 I1 I2 I3")]
    [InlineData(0, 1, "P0 - - -")]
    public void The_items_take_the_first_slots_and_the_puzzles_what_is_left(int items, int puzles, string shown)
    {
        using var world = new FrameworkWorld();
        var list = new HintItemsAndPuzlesView { clickedItemSoundName = "Click" };
        var holders = Holders(world, list, list.itemHolders, 4);
        List<string> pressed = [];
        list.OnClickItemEvent += item => pressed.Add(item.Name);
        list.OnClickPuzleEvent += puzle => pressed.Add(puzle.Name);

        // A fill before leaves every slot taken, which the next one frees.
        list.SetData([.. Enumerable.Range(0, 4).Select(i => new ItemDataAsset { itemName = $"X{i}" })], []);
        list.SetData(
            [.. Enumerable.Range(0, items).Select(i => new ItemDataAsset { itemName = $"I{i}" })],
            [.. Enumerable.Range(0, puzles).Select(i => new PuzleDataAsset { puzleName = $"P{i}" })]);

        // The query is lazy: the buttons are pressed only when the Join below runs through it.
        // Count the sounds after that, and do not run through the query twice, as each pass would
        // press every shown slot again.
        var reported = holders.Select(holder =>
        {
            if (!holder.content.IsActive)
                return "-";

            holder.button.Click();
            return pressed[^1];
        });
        Assert.Equal(shown, string.Join(' ', reported));
        Assert.Equal(pressed.Count, world.Sounds.Count(sound => sound == "Click"));
    }

    /// <summary>
    /// The puzzle is completed before it is selected and unselected, so its mark has to outlast
    /// both steps, while the item, never completed, must not gain one.
    /// </summary>
    [Fact]
    public void An_entry_is_selected_by_its_button_and_keeps_its_completed_mark_whatever_follows()
    {
        using var world = new FrameworkWorld();
        var key = new ItemDataAsset { itemName = "Key", icon = Sprite.Glow };
        var door = new PuzleDataAsset { puzleName = "Door", icon = Sprite.Circle };
        var item = Entry(world, new HintItemView());
        var puzle = Entry(world, new HintPuzleView());
        item.Initialize(new HintItemData { itemData = key });
        puzle.Initialize(new HintPuzleData { puzleData = door });
        List<ISelectableHintView> selected = [];
        item.OnSelectHintView += selected.Add;
        puzle.OnSelectHintView += selected.Add;

        Assert.Equal((Sprite.Glow, "Key", Sprite.Circle, "Door"), (item.icon.sprite, item.nameText.Term, puzle.icon.sprite, puzle.nameText.Term));
        Assert.Same(key, item.ItemData!.ItemData);
        Assert.Same(item.ItemData, item.Data);
        Assert.Same(puzle, puzle.Selectable);

        item.button!.Click();
        puzle.SetCompleted();
        puzle.button!.Click();
        // Both entries stay selected at once. Selecting one does not unselect the other, so
        // whoever listens to the event has to call UnSelect on the entry that is left.
        Assert.Equal([item, puzle], selected);
        Assert.True(item.selectedGraphics.IsActive && puzle.selectedGraphics.IsActive);
        Assert.Contains("Selected Puzle : Door", world.Messages);

        puzle.UnSelect();
        item.UnSelect();
        Assert.False(item.selectedGraphics.IsActive || puzle.selectedGraphics.IsActive);
        Assert.Contains("Unselected Puzle : Door", world.Messages);
        Assert.Equal((false, true), (item.completedIcon.IsActive, puzle.completedIcon.IsActive));

        // A destroyed entry no longer answers its button.
        var button = item.button;
        item.Owner.Destroy();
        button.Click();
        Assert.Equal(2, selected.Count);
    }

    /// <summary>
    /// Builds a panel with the given number of slots. The slots are added to the list's own
    /// collection before the panel is spawned, so they are there when it starts. The result is a
    /// copy typed by the base class, as a List of T cannot be passed as a List of its base.
    /// </summary>
    private static List<HintIconsListView.Holder> Holders<T>(
        FrameworkWorld world, HintIconsListView list, List<T> holders, int count) where T : HintIconsListView.Holder, new()
    {
        var panel = new SceneObject("List") { list };
        for (var i = 0; i < count; i++)
        {
            var holder = new T { button = new Button(), spriteHolder = new Image() };
            holder.content = new SceneObject($"Slot {i}") { holder.button, holder.spriteHolder };
            panel.Add(holder.content);
            holders.Add(holder);
        }

        world.Spawn(panel);
        world.Step();
        return [.. holders];
    }

    /// <summary>
    /// Each assignment in the initializer does two things: it sets the field of the entry and adds
    /// the same object to the scene. The fields are therefore set before the spawn, and the entry
    /// is returned ready for Initialize.
    /// </summary>
    private static T Entry<T>(FrameworkWorld world, T entry) where T : HintSelectableView
    {
        world.Spawn(new SceneObject(typeof(T).Name)
        {
            entry,
            (entry.button = new Button()),
            (entry.nameText = new Label()),
            (entry.icon = new Image()),
            (entry.selectedGraphics = new SceneObject("Selected", active: false)),
            (entry.completedIcon = new SceneObject("Completed", active: false)),
        });
        world.Step();
        return entry;
    }
}
