namespace Quorvane.Game.Interaction;

/// <summary>
/// The desktop's stand-in for an on-screen keyboard: a text field that shows only while it is needed.
/// </summary>
public sealed class TextFieldKeyboard : Component, IDeviceKeyboard
{
    /// <summary>Author its object inactive.</summary>
    [Required] public TextField textField = null!;

    public async Task<string> ReadLine()
    {
        // While the field is up, the keys typed into it must not walk the player or work the game's controls.
        _ = textField.Owner.Get<InputShield>() ?? textField.Owner.Add(new InputShield());
        textField.Text = "";
        textField.Owner.SetActive(true);
        textField.BeginEdit();
        await Clock.Until(() => !textField.IsEditing || !World.Input.HasFocus);
        textField.Owner.SetActive(false);
        return textField.Text;
    }
}
