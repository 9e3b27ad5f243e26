/*
 * Tests the in-app review hub and the two store adapters behind it. The hub only passes on
 * Initialize and Show as events; the Android adapter answers them by requesting a ticket and
 * launching a flow with it. A counting store stands in for the real one, so requests can be
 * matched to launches.
 */
using Quorvane.Rate;

namespace Quorvane.Tests.HintsMonetization.Review;

public sealed class ReviewTests
{
    /// <summary>
    /// Preparing waits for the next step. The first Show uses the ticket already there, giving one
    /// request and one launch, and the second has none left, so it requests another before
    /// launching. A launch error ends up in the log and is not thrown.
    /// </summary>
    [Fact]
    public void A_prepared_ticket_serves_one_flow_and_the_next_show_prepares_again()
    {
        using var world = new FrameworkWorld();
        var store = new Store();
        world.Spawn(new AndroidInAppReview { store = store });
        world.Step();
        var hub = world.Get<IInAppReviewManager>();

        hub.Initialize();
        Assert.Equal(0, store.Requests);
        world.Step();
        Assert.Equal(1, store.Requests);
        hub.Show();
        world.Step();
        Assert.Equal((1, 1), (store.Requests, store.Launches));

        store.LaunchError = "Quota";
        hub.Show();
        world.Run(0.1f);

        Assert.Equal((2, 2), (store.Requests, store.Launches));
        Assert.Contains("errror de Show Quota", world.Messages);
    }

    /// <summary>
    /// The first Initialize and Show have no listeners and must pass quietly, so only the second
    /// pair is heard. On the iOS adapter Show can be called, but Initialize throws.
    /// </summary>
    [Fact]
    public void The_hub_relays_its_two_signals_and_the_other_store_refuses_to_prepare()
    {
        using var world = new FrameworkWorld();
        var hub = world.Spawn(new InAppReviewManager());
        var heard = "";
        hub.Initialize();
        hub.Show();
        hub.OnInitialize += () => heard += "prepare ";
        hub.OnShowEvent += () => heard += "show";
        hub.Initialize();
        hub.Show();

        var other = world.Spawn(new IosInAppReview());
        other.Show();

        Assert.Equal("prepare show", heard);
        Assert.Throws<NotSupportedException>(other.Initialize);
    }

    /// <summary>
    /// Completes both calls at once, so the steps waited for in the test come from the adapter and
    /// not from the store. A null LaunchError means the launch succeeded.
    /// </summary>
    private sealed class Store : IStoreReviewFlow
    {
        public int Requests { get; private set; }

        public int Launches { get; private set; }

        public string? LaunchError { get; set; }

        public Task<ReviewTicket> Request()
        {
            Requests++;
            return Task.FromResult(new ReviewTicket());
        }

        public Task<string?> Launch(ReviewTicket ticket)
        {
            Launches++;
            return Task.FromResult(LaunchError);
        }
    }
}
