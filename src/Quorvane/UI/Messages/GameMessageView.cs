/*
 * Shows one timed message at a time. ShowMessage sets the text and the time left, and starts
 * Present only if no message is up; its task completes at once, without waiting for the message.
 * Present fades in, lets OnFrame count the time down, and fades out when the time is up, the view
 * is hidden, the game ends or the token is cancelled.
 */
using Quorvane.Game;

namespace Quorvane.Views;

public class GameMessageView : GameView, IGameMessageView
{
    [Required] public Label text = null!;

    /// <summary>The default duration, in seconds after the fade-in.</summary>
    public float showTextTime = 1;

    public Color defaultColor = Color.White;
    public int defaultMaxFontSize = 48;

    [Inject] private IGameRestarter gameRestarter = null!;

    private bool showingMessage;
    private bool discountShowingTime;
    private float showingTime;

    private event Action? TimeIsUp;

    public string Message
    {
        set => text.Text = value;
    }

    public Task ShowMessage(string message, CancellationToken cancellationToken, Color color = default) =>
        ShowMessage(message, showTextTime, cancellationToken, color);

    public Task ShowMessage(
        string message, float duration, CancellationToken cancellationToken, Color color = default) =>
        ShowMessage(message, duration, defaultMaxFontSize, cancellationToken, color);

    public Task ShowMessage(
        string message, float duration, int maxFontSize, CancellationToken cancellationToken, Color color = default)
    {
        // Repeating the current text changes nothing, not even the time left.
        if (showingMessage && text.Text == message)
            return Task.CompletedTask;

        (text.fontSize, text.Text, text.color) = (maxFontSize, message, color == Color.Clear ? defaultColor : color);
        // Zero picks showTextTime. Another text during a running message restarts the time: "B"
        // with 3 seconds, sent while "A" has 1 left, stays for 3.
        showingTime = duration == 0 ? showTextTime : duration;
        if (!showingMessage)
            Present(cancellationToken).Forget();

        return Task.CompletedTask;
    }

    protected override void OnFrame()
    {
        // Unscaled time lets the message run out even while game time is slowed or stopped.
        if (discountShowingTime && (showingTime -= Clock.UnscaledDeltaTime) <= 0)
            TimeIsUp?.Invoke();
    }

    private async Task Present(CancellationToken cancellationToken)
    {
        showingMessage = true;

        // Listening from before the fade-in, so that a hide or the game's end during it still ends the message.
        var ended = new EventRace<bool>()
            .On(h => OnHide += h, h => OnHide -= h, true)
            .On(h => gameRestarter.OnEndGame += h, h => gameRestarter.OnEndGame -= h, true)
            .On(h => TimeIsUp += h, h => TimeIsUp -= h, true)
            .Until(true, cancellationToken)
            .Run(Lifetime);
        await Show(cancellationToken);

        // Set after the fade-in, so the fade does not use up the duration.
        discountShowingTime = true;
        await ended;

        // Cleared before the fade-out, so a message that arrives during it starts its own Present.
        showingMessage = discountShowingTime = false;
        await Hide(cancellationToken);
    }
}
