namespace Quorvane.Engine.Canvas;

/// <summary>A control that a click turns on or off.</summary>
public sealed class Toggle : Control, IPointerClick
{
    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? checkmark;

    /// <summary>Only when the state really changes, whether by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            checkmark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    void IPointerClick.OnPointerClick(PointerEvent eventData) => IsOn ^= IsInteractable;

    protected override void OnCreate() => checkmark?.SetActive(IsOn);
}
