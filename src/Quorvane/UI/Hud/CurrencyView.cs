using Quorvane.Data.Economy;

namespace Quorvane.Views;

/// <summary>Shows the balance of one currency for as long as another view is shown.</summary>
public sealed class CurrencyView : GameView
{
    public Label currencyAmountText = null!;
    public string currencyName = "";
    public View? updateOnShowView;

    private IEconomy economy = null!;
    private ICurrency? followed;

    [Inject]
    public void Inject(IEconomy economy) => this.economy = economy;

    protected override void OnCreate()
    {
        base.OnCreate();
        updateOnShowView?.OnShow += UpdateViewOnShow;
        updateOnShowView?.OnHide += UpdateViewOnHide;
    }

    protected override void OnDestroy()
    {
        StopFollowing();
        updateOnShowView?.OnShow -= UpdateViewOnShow;
        updateOnShowView?.OnHide -= UpdateViewOnHide;
    }

    private void UpdateViewOnShow()
    {
        // A screen that is shown again while it fades out reports no hide in between.
        StopFollowing();
        if (!economy.Currencies.TryGetValue(currencyName, out followed))
        {
            Log.Error($"{this} shows the unknown currency \"{currencyName}\".");
            return;
        }

        followed.OnAddCurrency += OnUpdateCoins;
        followed.OnSpendCurrency += OnUpdateCoins;
        OnUpdateCoins(0);
        Show().Forget();
    }

    private void UpdateViewOnHide()
    {
        StopFollowing();
        Hide().Forget();
    }

    private void StopFollowing()
    {
        followed?.OnAddCurrency -= OnUpdateCoins;
        followed?.OnSpendCurrency -= OnUpdateCoins;
    }

    private void OnUpdateCoins(int amount) => currencyAmountText.Text = $"{followed?.CurrencyAmount}";
}
