/*
 * Keeps the item name only in the label, which ItemName reads and writes.
 */
namespace Quorvane.Views;

public sealed class ItemInfoView : View, IItemInfoView
{
    [Required] public Label itemName = null!;

    public string ItemName
    {
        get => itemName.Text;
        set => itemName.Text = value;
    }
}
