namespace Quorvane.Game.Puzzles;

/// <summary>One dial of the code window: a digit that its two buttons turn up and down, round from 9 to 0.</summary>
public sealed class KeyCodeInput : Component
{
    [Required] public Button upValueButton = null!;
    [Required] public Button downValueButton = null!;
    [Required] public Label valueText = null!;

    private int value;

    public event Action? OnInput;

    public int Value => value;

    public void UpValue() => Set((value + 1) % 10);

    public void downValue() => Set(value == 0 ? 9 : value - 1);

    // A dial never starts at 9.
    protected override void OnStart()
    {
        value = World.Random.Range(0, 9);
        valueText.Text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Listen(() => upValueButton.Clicked += UpValue, () => upValueButton.Clicked -= UpValue);
        Listen(() => downValueButton.Clicked += downValue, () => downValueButton.Clicked -= downValue);
    }

    private void Set(int digit)
    {
        value = digit;
        valueText.Text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
        OnInput?.Invoke();
    }
}
