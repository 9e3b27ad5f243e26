using Quorvane.Data;
using Quorvane.Views.Hints;

namespace Quorvane.Views;

/// <summary>The hints book. Its events carry an entry's name and, for the radars, whether to switch them on.</summary>
public interface IHintsUIView : IUIView, IWindow
{
    event Action<string>? OnCheat;

    event Action<string, bool>? OnRadar;

    event Action<string, bool>? OnAdvancedRadar;

    IReadOnlyList<IHintModule> Modules { get; }

    IHintModule? SelectedModule { get; }

    void SelectItemAndShow(IItemData item);

    void SelectPuzleAndShow(IPuzleData puzle);

    void SelectItem(IItemData item);

    void SelectPuzle(IPuzleData puzle);

    void Init();
}
