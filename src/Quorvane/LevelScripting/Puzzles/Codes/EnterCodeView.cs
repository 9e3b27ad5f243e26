using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Puzzles;

/// <summary>
/// The window of code dials. It has no button to confirm: every turn of a dial sends the whole code, and whoever
/// listens decides whether it is right.
/// </summary>
public sealed class EnterCodeView : View, IEnterCodeView
{
    /// <summary>Left to right.</summary>
    public List<KeyCodeInput> keyCodeInputs = [];

    [Required] public Button cancelButton = null!;

    public event Action<string>? CodeEntered;

    public event Action? CancelEnterCode;

    /// <summary>The digits of all the dials, left to right.</summary>
    public string Code => string.Concat(keyCodeInputs.Select(static dial => dial.Value));

    protected override void OnStart()
    {
        base.OnStart();
        Listen(() => cancelButton.Clicked += CancelCode, () => cancelButton.Clicked -= CancelCode);
        foreach (var dial in keyCodeInputs)
            Listen(() => dial.OnInput += EnterCode, () => dial.OnInput -= EnterCode);
    }

    private void EnterCode() => CodeEntered?.Invoke(Code);

    private void CancelCode() => CancelEnterCode?.Invoke();
}
