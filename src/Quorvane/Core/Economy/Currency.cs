/*
 * Holds one currency's balance and announces its changes. Initialize only raises an event, which a
 * listener can answer by calling LoadFromDisk to set the balance silently. Add and Spend change
 * the balance first, then raise their event, then call the subclass hook, so listeners and hook
 * both run after the update.
 */
namespace Quorvane.Data.Economy;

public abstract class Currency : Component, ICurrency
{
    public const string Coins = "Coins";

    public string currencyName = "";

    /// <summary>What a new player has.</summary>
    public int startCurrencyAmount;

    public event Action<int>? OnAddCurrency;

    public event Action<int>? OnSpendCurrency;

    public event Action? OnInitialize;

    public bool AutoSave { get; set; } = true;

    public string SaveName => currencyName;

    public int CurrencyAmount { get; private set; }

    public int StartCurrencyAmount => startCurrencyAmount;

    public void Initialize() => OnInitialize?.Invoke();

    public void LoadFromDisk(int amount) => CurrencyAmount = amount;

    // Saturating, so that a fortune cannot wrap round into a debt.
    public void Add(int amount)
    {
        // The sum is taken as a long, so it cannot overflow before it is clamped: int.MaxValue
        // plus 1 stays int.MaxValue.
        CurrencyAmount = int.CreateSaturating((long)CurrencyAmount + amount);
        OnAddCurrency?.Invoke(amount);
        Added(amount);
    }

    public void Spend(int amount)
    {
        // The balance is not checked: spending 15 from 10 leaves -5.
        CurrencyAmount = int.CreateSaturating((long)CurrencyAmount - amount);
        OnSpendCurrency?.Invoke(amount);
        Spent(amount);
    }

    protected abstract void Added(int amount);

    protected abstract void Spent(int amount);
}
