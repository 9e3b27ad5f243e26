namespace Quorvane.Game.Interaction;

/// <summary>Asks the player to type something, and lasts until they have.</summary>
public sealed class ShowDeviceKeyboardOnInteract : OnInteract
{
    [Inject] private IDeviceKeyboard keyboard = null!;

    /// <summary>Carries the text, also of an entry that the player called off.</summary>
    public event Action<string>? OnIntroduceTextInKeyboard;

    public override async Task DoOnInteract(CancellationToken cancellationToken)
    {
        var text = await keyboard.ReadLine();
        OnIntroduceTextInKeyboard?.Invoke(text);
    }
}
