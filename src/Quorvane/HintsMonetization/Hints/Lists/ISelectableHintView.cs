using Quorvane.Data.Hints;

namespace Quorvane.Views;

/// <summary>An entry of the hints book's lists.</summary>
public interface ISelectableHintView : ISelectableView
{
    /// <summary>Raised by a selection, with the entry itself.</summary>
    event Action<ISelectableHintView>? OnSelectHintView;

    IHintData? Data { get; set; }

    /// <summary>Marks it for good.</summary>
    void SetCompleted();
}
