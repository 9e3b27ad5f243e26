/*
 * Builds a scene object tree in which the advertising service runs on the local provider, so a
 * test can spawn it whole and show an advert made from a blank film.
 */
using Quorvane.Monetization.Ads;

namespace Quorvane.Tests;

/// <summary>The real advertising service on the local provider, with a blank film of five seconds.</summary>
public static class TestAds
{
    public static SceneObject Build()
    {
        var film = new Template<TimelinePlayer>(
            () => new("Film") { new TimelinePlayer { timeline = new Timeline(5) } });
        var provider = new LocalAdProvider
        {
            video = new VideoPlayer { clip = film },
            countdown = new Label(),
            closeButton = new Button(),
            loadsInterstitials = true,
        };
        // The player, label and button are the provider's own instances placed as children, so
        // what the provider changes on them shows here; the screen starts inactive.
        provider.screen = new SceneObject("Screen", active: false)
        {
            new ScreenCanvas(sortingOrder: 1000),
            provider.video,
            provider.countdown,
            new Skin().Button("Close", CanvasRect.Sized(100, 100), provider.closeButton),
        };
        return new SceneObject("Ads") { new MediatedAdsService(), provider, provider.screen };
    }
}
