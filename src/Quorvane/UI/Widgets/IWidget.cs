namespace Quorvane.UI.Widgets;

/// <summary>A control that shows one stored value. A companion on the same object writes changes back.</summary>
public interface IWidget
{
    event Action? OnUpdateValue;

    /// <summary>For widgets that want to report reads; none of the framework's does.</summary>
    event Action? OnGetValue;

    /// <summary>The value's key in the store.</summary>
    string PropertyName { get; }

    /// <summary>Whether it has loaded its value at least once.</summary>
    bool Initialized { get; }

    /// <summary>Shows the stored value.</summary>
    void Load();

    /// <summary>Raises <see cref="OnUpdateValue"/>.</summary>
    void UpdateValue();
}
