namespace Quorvane.Data.Economy;

/// <summary>The currencies on its object and its active children, by name.</summary>
public sealed class Economy : Component, IEconomy
{
    private readonly OrderedDictionary<string, ICurrency> currencies = [];

    public IReadOnlyDictionary<string, ICurrency> Currencies => currencies;

    public void Initialize()
    {
        foreach (var currency in currencies.Values)
            currency.Initialize();
    }

    /// <summary>For trying out the shop by hand.</summary>
    public void TestAdd() => currencies[Currency.Coins].Add(25);

    /// <inheritdoc cref="TestAdd"/>
    public void TestSpend() => currencies[Currency.Coins].Spend(15);

    protected override void OnCreate()
    {
        foreach (var currency in Owner.GetAllInChildren<ICurrency>())
            currencies.Add(currency.SaveName, currency);
    }
}
