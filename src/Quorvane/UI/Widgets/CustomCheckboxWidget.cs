namespace Quorvane.UI.Widgets;

/// <summary>A check box made of a button and an image. A click only tells the owning screen, which decides.</summary>
public class CustomCheckboxWidget : Widget, IBoolWidget
{
    [Required] public Button button = null!;
    [Required] public Image enabledImage = null!;

    protected bool isOn;

    public event Action? OnClickCheckboxEvent;

    public bool GetBool() => isOn;

    /// <summary>Neither redraws nor reports.</summary>
    public void SetBool(bool b) => isOn = b;

    /// <summary>Ticks the box without reporting it.</summary>
    public void SetEnable() => Display(true);

    /// <summary>Clears the box without reporting it.</summary>
    public void SetDisable() => Display(false);

    public virtual void OnChangeValue() => UpdateValue();

    public void CustomUpdate() => enabledImage.Owner.SetActive(isOn);

    public override void Load() => Display(saveLoadService.LoadService.LoadBoolProperty(propertyName));

    protected override void WireControl() => this.Listen(button, CheckboxClicked);

    protected virtual void CheckboxClicked() => OnClickCheckboxEvent?.Invoke();

    private void Display(bool state)
    {
        isOn = state;
        CustomUpdate();
    }
}
