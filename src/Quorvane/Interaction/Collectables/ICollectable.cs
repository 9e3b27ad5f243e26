namespace Quorvane.Game.Interaction;

/// <summary>A pick-up that counts towards a total, such as a coin.</summary>
public interface ICollectable : IComponent
{
    /// <summary>Carries the amount collected.</summary>
    event Action<int>? OnCollect;

    string CollectableName { get; }

    void Collect();

    void SetAmount(int amount);
}
