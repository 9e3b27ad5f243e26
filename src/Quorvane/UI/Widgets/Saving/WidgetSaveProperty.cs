using Quorvane.Data;

namespace Quorvane.UI.Widgets;

/// <summary>Writes each new value of the widget on its object to the store.</summary>
public abstract class WidgetSaveProperty<TWidget> : Component where TWidget : class, IWidget
{
    protected TWidget widget = null!;

    [Inject] private ISaveLoadService saveLoadService = null!;

    protected ISaveService Store => saveLoadService.SaveService;

    protected override void OnStart() => this.Follow(widget = Owner.Require<TWidget>(), OnChangeProperty);

    protected abstract void OnChangeProperty();
}
