namespace Quorvane.Game.Interaction;

/// <summary>A character key of a keypad.</summary>
public sealed class AddCaracterToCodeScreenOnInteract : InstantOnInteract
{
    public string caracter = "";
    [Required] public CodeScreen codeScreen = null!;

    protected override void Respond() => codeScreen.AddCaracter(caracter);
}
