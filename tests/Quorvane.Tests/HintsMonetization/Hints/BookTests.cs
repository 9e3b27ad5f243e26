/*
 * Builds the hints book a second time and checks that its entries are replaced, not doubled, and
 * that selecting a puzzle entry directly while the items tab is in view leaves the selected item
 * unchanged.
 */
namespace Quorvane.Tests.HintsMonetization.Hints;

public sealed class BookTests
{
    [Fact]
    public void Building_the_book_again_replaces_its_entries_and_only_the_tab_in_view_answers()
    {
        using var world = new HintsWorld();
        world.Begin();

        world.Book.Init();
        world.Step();
        Assert.Equal((2, 1), (world.Entries(items: true).Count, world.Entries(items: false).Count));

        world.OpenOn(items: true, entry: 1);
        Assert.Same(world.Entries(items: true)[1], world.Book.SelectedItem);
        world.Entries(items: false)[0].Select();
        Assert.Same(world.Entries(items: true)[1], world.Book.SelectedItem);
        Assert.False(world.ItemPage.Cheat.Owner.IsActive);
    }
}
