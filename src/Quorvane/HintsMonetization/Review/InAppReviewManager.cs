/*
 * Turns each call into the event of the same purpose; without subscribers nothing happens.
 */
namespace Quorvane.Rate;

public sealed class InAppReviewManager : Component, IInAppReviewManager
{
    public event Action? OnInitialize;

    public event Action? OnShowEvent;

    public void Initialize() => OnInitialize?.Invoke();

    public void Show() => OnShowEvent?.Invoke();
}
