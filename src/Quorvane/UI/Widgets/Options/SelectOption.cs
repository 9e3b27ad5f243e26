namespace Quorvane.UI.Widgets;

public class SelectOption : Component, ISelectOption
{
    public int optionValue;

    /// <summary>An object whose feedback responses show whether this option is selected.</summary>
    public SceneObject? responses;

    public event Action<int>? OnSelectOption;

    /// <summary>Starts listening to the option's control.</summary>
    public virtual void Init() { }

    public virtual void Release() { }

    public virtual void Selected() =>
        responses?.GetAll<IWidgetInteractResponse>().ForEach(response => response.Select());

    public virtual void Deselected() =>
        responses?.GetAll<IWidgetInteractResponse>().ForEach(response => response.Deselect());

    public void InteractSelectOption() => OnSelectOption?.Invoke(optionValue);

    protected override void OnDestroy() => Release();
}
