namespace Quorvane.Game.Player;

/// <summary>Which of the two playable characters, 0 or 1, is being played.</summary>
public sealed class PlayerSwapper : Component
{
    public int currentPlayerID = 1;

    public event Action<int>? OnSwapPlayer;

    /// <summary>Setting it tells the listeners even if nothing changes; any other id is ignored.</summary>
    public int CurrentPlayerID
    {
        get => currentPlayerID;
        set
        {
            if (value is not (0 or 1))
                return;

            currentPlayerID = value;
            OnSwapPlayer?.Invoke(value);
        }
    }

    public void Swap() => CurrentPlayerID = currentPlayerID == 1 ? 0 : 1;

    /// <summary>Names the character now, and again at every swap for as long as the listener lasts.</summary>
    public void Follow(Component listener, Action<int> onCharacter)
    {
        onCharacter(currentPlayerID);
        listener.Listen(() => OnSwapPlayer += onCharacter, () => OnSwapPlayer -= onCharacter);
    }
}
