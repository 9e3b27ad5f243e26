using Maze.Content.Films;
using Maze.Content.Texts;
using Maze.Game;
using Quorvane;
using Quorvane.Data.Economy;
using Quorvane.Game.Localization;
using Quorvane.Game.Zones;
using Quorvane.Monetization.Ads;
using Quorvane.Rate;

namespace Maze.Content.Scenes;

/// <summary>The templates of the services that have few settings or none.</summary>
public static class Services
{
    public static Template Localization => new(() => new SceneObject("Localization")
    {
        new LocalizationService { languages = [.. TextSheet.Languages.Select((name, id) => new Language(id, name))] },
    });

    public static Template Economy => new(() => new SceneObject("Economy")
    {
        new Economy(),
        new SceneObject(Currency.Coins) { new SoftCoin { currencyName = Currency.Coins }, new CurrencySave() },
    });

    /// <summary>The whole hotel is one location, however large a floor grows.</summary>
    public static Template Locations => new(() => new SceneObject("Locations", layer: Layers.IgnoreRays)
    {
        new BoxCollider { Size = new Vector3(1000, 20, 1000), IsTrigger = true }.As(out var hotel),
        new LocationsManager { locationsColliders = [new(Location.Initial, [hotel])] },
    });

    /// <summary>Rewarded videos only: nothing interrupts a player who did not ask for it.</summary>
    public static Template Ads => new(() =>
    {
        var provider = AdScreen.Build();
        provider.loadsInterstitials = false;
        return new SceneObject("Ads") { new MediatedAdsService(), provider.Owner };
    });

    public static Template Review =>
        new(() => new SceneObject("Review") { new InAppReviewManager(), new AndroidInAppReview() });

    public static Template Plain<T>() where T : Component, new() =>
        new(() => new SceneObject(typeof(T).Name) { new T() });
}
