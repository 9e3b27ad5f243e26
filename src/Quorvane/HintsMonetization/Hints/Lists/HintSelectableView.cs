using Quorvane.Data;
using Quorvane.Data.Hints;

namespace Quorvane.Views;

/// <summary>An entry of the hints book's lists: the element's icon and name, a highlight and a completed mark.</summary>
public abstract class HintSelectableView : SelectableView, ISelectableHintView
{
    /// <summary>Shows the element's name through its term.</summary>
    [Required] public Label nameText = null!;

    /// <summary>May be absent; the book can still select the entry.</summary>
    public Button? button;

    [Required] public SceneObject selectedGraphics = null!;
    [Required] public SceneObject completedIcon = null!;
    [Required] public Image icon = null!;

    public event Action<ISelectableHintView>? OnSelectHintView;

    public virtual IHintData? Data { get; set; }

    public override void Select()
    {
        base.Select();
        selectedGraphics?.SetActive(true);
        OnSelectHintView?.Invoke(this);
    }

    public override void UnSelect()
    {
        base.UnSelect();
        selectedGraphics?.SetActive(false);
    }

    public virtual void SetCompleted() => completedIcon.SetActive(true);

    protected void Show(IAssetData asset)
    {
        icon.sprite = asset.Icon;
        nameText.Term = asset.Name;
    }

    protected override void OnCreate() => Listen(button, b => b.Clicked += Select, b => b.Clicked -= Select);
}
