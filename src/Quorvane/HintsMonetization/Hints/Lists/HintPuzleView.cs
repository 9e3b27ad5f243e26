/*
 * Binds a list entry to a puzzle, showing its icon and name, and logs each selection and
 * unselection.
 */
using Quorvane.Data.Hints;

namespace Quorvane.Views;

public class HintPuzleView : HintSelectableView, IHintPuzleView
{
    public virtual IHintPuzleData? PuzleData { get; private set; }

    public virtual ISelectableHintView Selectable => this;

    public virtual void Initialize(IHintData data)
    {
        // Data of another kind becomes null, which keeps the old icon and name but clears Data.
        PuzleData = data as IHintPuzleData;
        if (PuzleData is not null)
            Show(PuzleData.PuzleData);

        Data = PuzleData;
    }

    public override void Select()
    {
        base.Select();
        // Logged after the base has raised its events; without puzzle data the name is left blank.
        Log.Info("Selected Puzle : " + PuzleData?.PuzleData.Name);
    }

    public override void UnSelect()
    {
        base.UnSelect();
        Log.Info("Unselected Puzle : " + PuzleData?.PuzleData.Name);
    }
}
