using Quorvane.Views;

namespace Quorvane.Game.Input;

/// <summary>Shows and hides controls that a scheme may lack: for an absent one there is nothing to wait for.</summary>
public static class OptionalControls
{
    public static Task ShowIfPresent(this IWindow? control, CancellationToken ct = default) =>
        control?.Show(ct) ?? Task.CompletedTask;

    public static Task HideIfPresent(this IWindow? control, CancellationToken ct = default) =>
        control?.Hide(ct) ?? Task.CompletedTask;

    public static Task SetShown(this IWindow? control, bool shown, CancellationToken ct = default) =>
        shown ? control.ShowIfPresent(ct) : control.HideIfPresent(ct);
}
