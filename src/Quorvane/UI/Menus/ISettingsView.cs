using Quorvane.UI.Widgets;

namespace Quorvane.Views;

/// <summary>The settings screen, as a menu hands it out.</summary>
public interface ISettingsView
{
    CustomCheckboxWidget? TrapSkinWidget { get; }
}
