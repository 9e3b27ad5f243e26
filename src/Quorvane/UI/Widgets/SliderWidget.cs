namespace Quorvane.UI.Widgets;

/// <summary>A stored number, shown by the slider on the same object.</summary>
public sealed class SliderWidget : Widget, IFloatWidget
{
    private Slider? slider;

    private Slider Track => slider ??= Owner.Require<Slider>();

    public float GetFloat() => Track.Value;

    /// <summary>Stores a value if there is none yet, where the 0 of a missing key would be a poor default.</summary>
    public void Seed(float value)
    {
        if (!saveLoadService.LoadService.HasKey(propertyName))
            saveLoadService.SaveService.SaveFloatProperty(propertyName, value);
    }

    public override void Load() => Track.Value = saveLoadService.LoadService.LoadFloatProperty(propertyName);

    protected override void WireControl()
    {
        Listen(() => Track.ValueChanged += Report, () => Track.ValueChanged -= Report);
    }

    private void Report(float value) => UpdateValue();
}
