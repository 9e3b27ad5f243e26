/*
 * Fills a fixed set of label slots with a title and lines, keeping one message current at a time.
 * Both show methods go through Open, which cancels the previous message's token, writes the texts
 * and waits for the fade-in; they then hand the new token to HideInTime, which waits and hides.
 * They differ in whether the caller also waits for that last step.
 */
using Quorvane.Utils;

namespace Quorvane.Views;

public sealed class MultipleLinesGameMessageView : GameView, IMultipleLinesGameMessageView
{
    /// <summary>The slots for the lines, each on an object of its own.</summary>
    public List<Label> lines = [];

    [Required] public Label textTitle = null!;
    public float showTextTime = 1;

    [Inject] private ITimeAdapter timeAdapter = null!;

    private CancellationTokenSource? myToken;

    public IReadOnlyList<string> Messages
    {
        set
        {
            // Walks the slots, not the messages: with 3 slots, 2 messages switch the third slot
            // off, and 5 messages lose their last two.
            for (var i = 0; i < lines.Count; i++)
                Write(lines[i], i < value.Count ? value[i] : null);
        }
    }

    public string? Title
    {
        set => Write(textTitle, string.IsNullOrEmpty(value) ? null : value);
    }

    public async Task ShowMessage(
        string? title, IReadOnlyList<string> messages, float duration, CancellationToken cancellationToken) =>
        HideInTime(duration, await Open(title, messages, cancellationToken)).Forget();

    public async Task ShowMessageWaiting(
        string? title, IReadOnlyList<string> messages, float duration, CancellationToken cancellationToken) =>
        await HideInTime(duration, await Open(title, messages, cancellationToken));

    private static void Write(Label slot, string? text)
    {
        slot.Owner.SetActive(text is not null);
        if (text is not null)
            slot.Text = text;
    }

    private async Task<CancellationToken> Open(string? title, IReadOnlyList<string> messages, CancellationToken caller)
    {
        // Ends the former message's wait, so that its timer can't hide the new text.
        myToken?.Cancel();
        myToken?.Dispose();
        myToken = CancellationTokenSource.CreateLinkedTokenSource(caller);
        // Taken before the await, as a newer message may replace the source during the fade.
        var token = myToken.Token;
        (Messages, Title) = (messages, title);

        // Only the caller may cut the fade: a newer message would leave the panel half faded in.
        await Show(caller);
        return token;
    }

    private async Task HideInTime(float duration, CancellationToken token)
    {
        if (duration == IMultipleLinesGameMessageView.UntilHidden)
            return;

        await timeAdapter.Delay(TimeSpan.FromSeconds(showTextTime), token);
        await Hide(token);
    }
}
