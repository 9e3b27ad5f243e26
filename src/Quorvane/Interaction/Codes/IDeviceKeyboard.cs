namespace Quorvane.Game.Interaction;

/// <summary>The device's way to ask the player for a line of text.</summary>
public interface IDeviceKeyboard
{
    /// <summary>Answers what has been typed when the entry ends, however it ends. A pause doesn't hold it.</summary>
    Task<string> ReadLine();
}
