namespace Quorvane.UI.Widgets;

/// <summary>An option that is chosen with a toggle, like a radio button.</summary>
public sealed class SelectOptionsToggleSource : SelectOption
{
    [Required] public Toggle checkbox = null!;

    // The widget that owns the option wires it and releases it, both by hand.
    public override void Init() => checkbox.ValueChanged += OnToggled;

    public override void Release() => checkbox.ValueChanged -= OnToggled;

    public override void Selected()
    {
        base.Selected();
        checkbox.IsOn = true;
    }

    public override void Deselected()
    {
        base.Deselected();
        checkbox.IsOn = false;
    }

    private void OnToggled(bool isOn)
    {
        if (isOn)
            InteractSelectOption();
    }
}
