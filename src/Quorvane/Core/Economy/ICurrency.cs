namespace Quorvane.Data.Economy;

/// <summary>An amount of something. Nothing bounds it: callers check the balance before they spend.</summary>
public interface ICurrency
{
    event Action<int>? OnAddCurrency;

    event Action<int>? OnSpendCurrency;

    event Action? OnInitialize;

    /// <summary>
    /// A payout in many steps turns this off, then on again, and adds 0 to have the sum written once.
    /// </summary>
    bool AutoSave { get; set; }

    /// <summary>Its name in the economy, and its key in the store.</summary>
    string SaveName { get; }

    int CurrencyAmount { get; }

    int StartCurrencyAmount { get; }

    void Initialize();

    /// <summary>Sets the amount without telling anybody.</summary>
    void LoadFromDisk(int amount);

    void Add(int amount);

    void Spend(int amount);
}
