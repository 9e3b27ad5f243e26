namespace Quorvane.UI.Widgets;

/// <summary>A stored text, shown by the text field on the same object. It reports only when an edit ends.</summary>
public sealed class InputWidget : Widget, IStringWidget
{
    private TextField? input;

    private TextField Field => input ??= Owner.Require<TextField>();

    public string GetString() => Field.Text;

    public override void Load() => Field.Text = saveLoadService.LoadService.LoadStringProperty(propertyName);

    protected override void WireControl()
    {
        Listen(() => Field.EditEnded += Report, () => Field.EditEnded -= Report);
    }

    private void Report(string text)
    {
        Log.Info("On End edit");
        UpdateValue();
    }
}
