namespace Quorvane.Views;

public sealed class ItemInfoView : View, IItemInfoView
{
    public Label itemName = null!;

    public string ItemName
    {
        get => itemName.Text;
        set => itemName.Text = value;
    }
}
