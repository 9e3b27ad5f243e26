namespace Quorvane.Data.Economy;

/// <summary>
/// Loads the currency on its object when the economy is initialised, and saves it after every change.
/// </summary>
public sealed class CurrencySave : Component
{
    [Inject] private ISaveLoadService saveLoadService = null!;

    private ICurrency currency = null!;

    protected override void OnCreate()
    {
        currency = Owner.Require<ICurrency>();
        currency.OnInitialize += Load;
        WhenDestroyed(() =>
        {
            currency.OnInitialize -= Load;
            currency.OnAddCurrency -= Save;
            currency.OnSpendCurrency -= Save;
        });
    }

    private void Load()
    {
        currency.OnInitialize -= Load;
        if (saveLoadService.LoadService.HasKey(currency.SaveName))
        {
            currency.LoadFromDisk(saveLoadService.LoadService.LoadIntProperty(currency.SaveName));
        }
        else
        {
            currency.LoadFromDisk(currency.StartCurrencyAmount);
            Save(0);
        }

        currency.OnAddCurrency += Save;
        currency.OnSpendCurrency += Save;
    }

    private void Save(int change)
    {
        if (currency.AutoSave)
            saveLoadService.SaveService.SaveIntProperty(currency.SaveName, currency.CurrencyAmount);
    }
}
