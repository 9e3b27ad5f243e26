/*
 * Prepares a ticket when the manager raises OnInitialize and spends it when OnShowEvent asks for
 * the dialog. The ticket field links the two steps, and Launch requests one itself if none is
 * waiting. Errors from the store are only logged.
 */
namespace Quorvane.Rate;

/// <summary>Asks for a rating through a store that hands out a ticket for each showing of its dialog.</summary>
public sealed class AndroidInAppReview : Component, IInAppReview
{
    public IStoreReviewFlow store = new SilentReviewFlow();

    [Inject] private IInAppReviewManager inAppReviewManager = null!;

    private ReviewTicket? ticket;

    public void Initialize() => Prepare().Forget();

    public void Show() => Launch().Forget();

    protected override void OnStart()
    {
        Listen(
            () => inAppReviewManager.OnInitialize += Initialize,
            () => inAppReviewManager.OnInitialize -= Initialize);
        Listen(() => inAppReviewManager.OnShowEvent += Show, () => inAppReviewManager.OnShowEvent -= Show);
    }

    private async Task Prepare()
    {
        await Clock.NextFrame();
        var answer = await store.Request();
        if (answer.Error is null)
            ticket = answer;
        else
            Log.Warning("errror de request " + answer.Error);
    }

    private async Task Launch()
    {
        if (ticket is null)
            await Prepare();

        // Still null when the request just made was refused; Prepare has already logged why.
        if (ticket is not { } granted)
            return;

        // Cleared before the launch is awaited, so a ticket is used once and the next Show
        // requests another.
        ticket = null;
        if (await store.Launch(granted) is { } error)
            Log.Warning("errror de Show " + error);
    }
}
