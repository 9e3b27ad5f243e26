namespace Quorvane.UI.Widgets;

/// <summary>A stored switch, shown by a toggle.</summary>
public sealed class CheckBoxWidget : Widget, IBoolWidget
{
    /// <summary>By default the one on the same object.</summary>
    public Toggle? toggle;

    private Toggle Box => toggle ??= Owner.Require<Toggle>();

    public bool GetBool() => Box.IsOn;

    public void SetBool(bool b) => Box.IsOn = b;

    public override void Load() => SetBool(saveLoadService.LoadService.LoadBoolProperty(propertyName));

    protected override void WireControl()
    {
        Listen(() => Box.ValueChanged += Report, () => Box.ValueChanged -= Report);
    }

    private void Report(bool isOn) => UpdateValue();
}
