using Quorvane.Data.Economy;

namespace Quorvane.Views;

/// <summary>Shows the balance of one currency for as long as another view is shown.</summary>
public sealed class CurrencyView : GameView
{
    [Required] public Label currencyAmountText = null!;
    public string currencyName = "";
    public View? updateOnShowView;

    private IEconomy economy = null!;
    private ICurrency? followed;

    [Inject]
    public void Inject(IEconomy economy) => this.economy = economy;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(updateOnShowView, v => v.OnShow += UpdateViewOnShow, v => v.OnShow -= UpdateViewOnShow);
        Listen(updateOnShowView, v => v.OnHide += UpdateViewOnHide, v => v.OnHide -= UpdateViewOnHide);
    }

    protected override void OnDestroy() => StopFollowing();

    private void UpdateViewOnShow()
    {
        // A screen that is shown again while it fades out reports no hide in between.
        StopFollowing();
        if (!economy.Currencies.TryGetValue(currencyName, out followed))
        {
            Log.Error($"{this} shows the unknown currency \"{currencyName}\".");
            return;
        }

        // Followed only while shown, and a show may name another currency: moved by hand.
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
