using Quorvane.Data.Hints;

namespace Quorvane.Views;

/// <summary>An entry of the hints book's lists, as the book builds it.</summary>
public interface IHintDataView
{
    ISelectableHintView Selectable { get; }

    void Initialize(IHintData data);
}

public interface IHintItemView : IHintDataView
{
    IHintItemData? ItemData { get; }
}

public interface IHintPuzleView : IHintDataView
{
    IHintPuzleData? PuzleData { get; }
}
