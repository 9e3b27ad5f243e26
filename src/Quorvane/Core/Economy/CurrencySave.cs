namespace Quorvane.Data.Economy;

/// <summary>
/// Loads the currency on its object when the economy is initialised, and saves it after every change.
/// </summary>
public sealed class CurrencySave : Component
{
    [Inject] private ISaveLoadService saveLoadService = null!;

    private ICurrency currency = null!;
    private bool loaded;

    protected override void OnCreate()
    {
        currency = Owner.Require<ICurrency>();
        Listen(() => currency.OnInitialize += Load, () => currency.OnInitialize -= Load);
    }

    /// <summary>Only the first initialisation reads the disk; after it, the saves follow the changes.</summary>
    private void Load()
    {
        if (loaded)
            return;

        loaded = true;
        if (saveLoadService.LoadService.HasKey(currency.SaveName))
        {
            // A debt is nothing any purchase leaves, only a hand edit; the file is told at once.
            var stored = saveLoadService.LoadService.LoadIntProperty(currency.SaveName);
            currency.LoadFromDisk(Math.Max(stored, 0));
            if (stored < 0)
                Save(0);
        }
        else
        {
            currency.LoadFromDisk(currency.StartCurrencyAmount);
            Save(0);
        }

        Listen(() => currency.OnAddCurrency += Save, () => currency.OnAddCurrency -= Save);
        Listen(() => currency.OnSpendCurrency += Save, () => currency.OnSpendCurrency -= Save);
    }

    private void Save(int change)
    {
        if (currency.AutoSave)
            saveLoadService.SaveService.SaveIntProperty(currency.SaveName, currency.CurrencyAmount);
    }
}
