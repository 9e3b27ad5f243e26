namespace Quorvane.UI.Widgets;

/// <summary>A custom check box that a click flips at once.</summary>
public sealed class SelectTrapSkinWidget : CustomCheckboxWidget
{
    public override void OnChangeValue()
    {
        isOn = !isOn;
        CustomUpdate();
        base.OnChangeValue();
    }

    protected override void CheckboxClicked() => OnChangeValue();
}
