namespace Quorvane.Game.Interaction;

/// <summary>The enter key of a keypad.</summary>
public sealed class EnterCodeScreenOnInteract : InstantOnInteract
{
    [Required] public CodeScreen codeScreen = null!;

    protected override void Respond() => codeScreen.PressEnterCode();
}
