namespace Quorvane.UI.Widgets;

/// <summary>A stored choice among options. It reports every load and every click, changed or not.</summary>
public class OptionSelectionWidget : Widget, IIntWidget
{
    public int selected;
    public List<SelectOption> options = [];

    public int GetInt() => selected;

    /// <summary>The option at that position of the list, if there is one.</summary>
    public SelectOption? GetOption(int id) => options.ElementAtOrDefault(id);

    public override void Load() =>
        OnOptionSelected(selected = saveLoadService.LoadService.LoadIntProperty(propertyName));

    /// <summary>Selects an option as a click does.</summary>
    public virtual void OnOptionSelected(int optionValue)
    {
        selected = optionValue;
        UpdateValue();
        foreach (var option in options.Where(option => option.optionValue != optionValue))
            option.Deselected();

        options.Find(option => option.optionValue == optionValue)?.Selected();
    }

    protected override void WireControl()
    {
        foreach (var option in options)
        {
            Listen(
                () =>
                {
                    option.Init();
                    option.OnSelectOption += OnOptionSelected;
                },
                () =>
                {
                    option.OnSelectOption -= OnOptionSelected;
                    option.Release();
                });
        }
    }
}
