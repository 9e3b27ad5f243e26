/*
 * Gathers characters from the keypad's keys and mirrors them on the labels. Enter only raises
 * OnEnteredCode: listeners do the checking, and the entry stays until PressClear.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="ICodeScreen"/>
public sealed class CodeScreen : Component, ICodeScreen
{
    /// <summary>One for each character, in order.</summary>
    public List<WorldText> codeLabels = [];

    public int codeLength;

    private string enteredCode = "";

    public event Action<string>? OnEnteredCode;

    public void AddCaracter(string number)
    {
        // With a codeLength of 4 and single-character keys, a fifth press is ignored until the
        // screen is cleared.
        if (enteredCode.Length == codeLength)
            return;

        enteredCode += number;
        UpdateScreen();
    }

    public void PressClear()
    {
        enteredCode = "";
        UpdateScreen();
    }

    public void PressEnterCode() => OnEnteredCode?.Invoke(enteredCode);

    public void UpdateScreen()
    {
        // Labels past the end of the entry are blanked: with "12" on four labels, the last two
        // show nothing.
        for (var i = 0; i < codeLabels.Count; i++)
            codeLabels[i].Text = i < enteredCode.Length ? enteredCode[i].ToString() : "";
    }

    protected override void OnStart() => UpdateScreen();
}
