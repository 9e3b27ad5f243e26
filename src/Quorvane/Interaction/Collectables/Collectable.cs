namespace Quorvane.Game.Interaction;

/// <inheritdoc cref="ICollectable"/>
public sealed class Collectable : Component, ICollectable
{
    /// <summary>The kind of pick-up, by which the factory finds its template.</summary>
    public string collectableName = "";

    public bool disableOnCollect;
    public int amount;

    public event Action<int>? OnCollect;

    public string CollectableName => collectableName;

    public void Collect()
    {
        OnCollect?.Invoke(amount);
        if (disableOnCollect)
            Owner.SetActive(false);

        foreach (var response in Owner.GetAll<IOnCollect>())
            response.OnCollect();
    }

    public void SetAmount(int amount) => this.amount = amount;
}
