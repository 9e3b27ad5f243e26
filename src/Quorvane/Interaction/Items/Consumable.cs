/*
 * Uses an item up once: the flag is set before the event and the responses, so a nested Consume
 * returns early, and disabling and deactivation come last.
 */
namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="IConsumable"/>
public sealed class Consumable : Component, IConsumable
{
    public event Action? OnConsume;

    public bool Consumed { get; set; }

    public void Consume(bool deleteObject)
    {
        if (Consumed)
            return;

        Consumed = true;
        OnConsume?.Invoke();
        foreach (var response in Owner.GetAll<IOnConsume>())
            response.DoOnConsume();

        Owner.Get<IInteractable>()?.Enabled = false;
        if (deleteObject)
            Owner.SetActive(false);
    }
}
