/*
 * Takes the puzzles that a panel lists and reports the one clicked.
 */
using Quorvane.Data;

namespace Quorvane.Views.Hints;

public interface IHintPuzlesView : IHintContentView
{
    event Action<IPuzleData>? OnClickPuzleEvent;

    void SetPuzles(IReadOnlyList<IPuzleData> puzles);
}
