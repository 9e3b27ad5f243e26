using Maze.Game.PowerUps;
using Quorvane.Data.Economy;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>
/// One power-up: what it does, its level, and the price of the next. Unlike other views it starts shown.
/// </summary>
public sealed class PowerUpCardView : View, IPowerUpCardView
{
    /// <summary>The power-up's key.</summary>
    public string powerUpName = "";

    [Required] public Label nameText = null!;
    [Required] public Label descriptionText = null!;
    [Required] public Image powerupSprite = null!;
    [Required] public Label levelText = null!;

    /// <summary>Takes the level's place at the top level.</summary>
    [Required] public SceneObject maxLevelText = null!;

    [Required] public SceneObject priceContent = null!;
    [Required] public Label priceText = null!;
    public Color notEnoughMoneyColor;
    public Color enoughMoneyColor;

    [Inject] private IPowerUpProvider powerUpsProvider = null!;
    [Inject] private IEconomy economy = null!;

    public IPowerUp? PowerUp => field ??= powerUpsProvider.GetByKey(powerUpName);

    public ICurrency Coins => economy.Currencies[Currency.Coins];

    public int NextLevelPrice => PowerUp?.Configuration.GetPrice(PowerUp.Level + 1) ?? 0;

    public bool HasNextLevel => PowerUp?.Level < Game.PowerUps.PowerUp.MaxLevel;

    public bool CanAfford => Coins.CurrencyAmount >= NextLevelPrice;

    protected override void OnEnable()
    {
        // Loading the coins raises nothing, so the colour may have gone stale while the card was out of sight.
        if (PowerUp is not null)
            OnUpdateCurrency(0);
    }

    protected override void OnStart()
    {
        if (PowerUp is not { } powerup)
        {
            Log.Error("No se ha podido obtener el powerup " + powerUpName);
            return;
        }

        var currency = Coins;
        Listen(() => powerup.OnLoadData += UpdateData, () => powerup.OnLoadData -= UpdateData);
        Listen(() => powerup.OnProgress += UpdatePrice, () => powerup.OnProgress -= UpdatePrice);
        Listen(() => powerup.OnLevelUp += SaveLevel, () => powerup.OnLevelUp -= SaveLevel);
        Listen(() => currency.OnAddCurrency += OnUpdateCurrency, () => currency.OnAddCurrency -= OnUpdateCurrency);
        Listen(() => currency.OnSpendCurrency += OnUpdateCurrency, () => currency.OnSpendCurrency -= OnUpdateCurrency);
        UpdateData();
    }

    private void UpdateData()
    {
        Log.Info("Update data in card!");
        var configuration = PowerUp!.Configuration;
        (nameText.Term, descriptionText.Term) = (configuration.PowerUpName, configuration.Description);
        powerupSprite.sprite = configuration.Icon;
        UpdateLevel();
        OnUpdateCurrency(0);
    }

    // Only a level-up saves: a card may start before the stored levels have been read.
    private void SaveLevel()
    {
        PowerUp!.Save();
        UpdateLevel();
    }

    private void UpdateLevel()
    {
        levelText.Text = $"{PowerUp!.Level}";
        levelText.Owner.SetActive(HasNextLevel);
        maxLevelText.SetActive(!HasNextLevel);
        UpdatePrice();
    }

    private void UpdatePrice()
    {
        priceContent.SetActive(HasNextLevel);
        priceText.Text = $"{NextLevelPrice}";
    }

    private void OnUpdateCurrency(int change) => priceText.color = CanAfford ? enoughMoneyColor : notEnoughMoneyColor;
}
