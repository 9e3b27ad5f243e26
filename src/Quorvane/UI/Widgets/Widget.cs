using Quorvane.Data;

namespace Quorvane.UI.Widgets;

/// <summary>
/// Loads its value when it starts and each time it is enabled again, so a reopened screen is up to date.
/// </summary>
public abstract class Widget : Component, IWidget
{
    public string propertyName = "";

    protected ISaveLoadService saveLoadService = null!;

    private bool initialized;

    public event Action? OnUpdateValue;

    public event Action? OnGetValue;

    public string PropertyName => propertyName;

    public bool Initialized => initialized;

    [Inject]
    public void Inject(ISaveLoadService saveLoadService) => this.saveLoadService = saveLoadService;

    public abstract void Load();

    public void UpdateValue() => OnUpdateValue?.Invoke();

    protected override void OnEnable()
    {
        if (initialized)
            Load();
    }

    protected override void OnStart()
    {
        WireControl();
        Load();
        initialized = true;
    }

    protected abstract void WireControl();

    protected void ReportRead() => OnGetValue?.Invoke();
}
