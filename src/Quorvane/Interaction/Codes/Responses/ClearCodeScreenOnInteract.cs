namespace Quorvane.Game.Interaction;

/// <summary>The clear key of a keypad.</summary>
public sealed class ClearCodeScreenOnInteract : InstantOnInteract
{
    [Required] public CodeScreen codeScreen = null!;

    protected override void Respond() => codeScreen.PressClear();
}
