using Quorvane.Game;
using Quorvane.Utils;

namespace Quorvane.Views;

public class GameMessageView : GameView, IGameMessageView
{
    public Label text = null!;

    /// <summary>The default duration, in seconds after the fade-in.</summary>
    public float showTextTime = 1;

    public Color defaultColor = Color.White;
    public int defaultMaxFontSize = 48;

    [Inject] private IGameRestarter gameRestarter = null!;

    private bool showingMessage;
    private bool discountShowingTime;
    private float showingTime;
    private TaskCompletionSource<bool>? mytcs;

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
        if (showingMessage && text.Text == message)
            return Task.CompletedTask;

        (text.fontSize, text.Text, text.color) = (maxFontSize, message, color == Color.Clear ? defaultColor : color);
        showingTime = duration == 0 ? showTextTime : duration;
        if (!showingMessage)
            Present(cancellationToken).Forget();

        return Task.CompletedTask;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnHide += EndMessage;
        gameRestarter.OnEndGame += EndMessage;
        WhenDestroyed(() => gameRestarter.OnEndGame -= EndMessage);
    }

    protected override void OnFrame()
    {
        if (discountShowingTime && (showingTime -= Clock.UnscaledDeltaTime) <= 0)
            EndMessage();
    }

    private async Task Present(CancellationToken cancellationToken)
    {
        showingMessage = true;
        mytcs = new TaskCompletionSource<bool>();
        await Show(cancellationToken);

        discountShowingTime = true;
        await AsyncAwaiter.AwaitTask(mytcs, cancellationToken);

        showingMessage = discountShowingTime = false;
        await Hide(cancellationToken);
    }

    private void EndMessage() => mytcs?.TrySetResult(true);
}
