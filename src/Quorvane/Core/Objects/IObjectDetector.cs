/*
 * Pairs calls that report an item detected or undetected with events for listeners.
 */
namespace Quorvane.Utils;

public interface IObjectDetector<T>
{
    event Action<T>? OnObjectDetected;

    event Action<T>? OnObjectUndetected;

    void OnDetectObject(T item);

    void OnUndetectObject(T item);
}
