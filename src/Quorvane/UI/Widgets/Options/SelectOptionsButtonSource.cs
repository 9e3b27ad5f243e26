namespace Quorvane.UI.Widgets;

/// <summary>An option that is chosen with a button.</summary>
public sealed class SelectOptionsButtonSource : SelectOption
{
    [Required] public Button button = null!;

    // The widget that owns the option wires it and releases it, both by hand.
    public override void Init() => button.Clicked += InteractSelectOption;

    public override void Release() => button.Clicked -= InteractSelectOption;
}
