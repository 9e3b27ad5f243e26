/*
 * Puts a question on screen and turns the clicked button into a bool. Open resets the buttons and
 * texts, Ask waits for the click and starts the fade-out, and RevealCancel runs beside Ask to
 * offer the cancel button late. Ask and RevealCancel are tied by the answer's task, which is
 * checked before the button is touched.
 */
using Quorvane.Game.Localization;
using Quorvane.UI;
using Quorvane.Utils;

namespace Quorvane.Views;

public sealed class PopupUIView : View, IPopupUIView
{
    [Required] public Button acceptButton = null!;
    [Required] public Button cancelButton = null!;
    [Required] public Label messageText = null!;
    [Required] public Label acceptText = null!;
    [Required] public Label cancelText = null!;

    /// <summary>Seconds of game time before the cancel button is offered.</summary>
    public float cancelButtonAppearDelay;

    [Inject] private ITimeAdapter timeAdapter = null!;
    [Inject] private ILocalizationService localizationService = null!;

    public string MessageText
    {
        set => messageText.Text = value;
    }

    public Task<bool> ShowAcceptPopUp(
        IReadOnlyList<string>? messages, string? accept, CancellationToken cancellationToken)
    {
        Open(messages, accept, cancellationToken);
        return Ask(cancellationToken, (acceptButton, true));
    }

    public Task<bool> ShowAcceptCancelPopUp(
        IReadOnlyList<string>? messages, string? accept, string? cancel, CancellationToken cancellationToken)
    {
        Open(messages, accept, cancellationToken);
        Caption(cancelText, cancel);
        // Started before the reveal, which needs this task to tell whether the player has already
        // answered.
        var answer = Ask(cancellationToken, (acceptButton, true), (cancelButton, false));
        RevealCancel(answer).Forget();
        return answer;
    }

    private void Open(IReadOnlyList<string>? messages, string? accept, CancellationToken cancellationToken)
    {
        Show(cancellationToken).Forget();
        // Off for both kinds of question, since an earlier one may have left it on.
        cancelButton.Owner.SetActive(false);
        acceptButton.Owner.SetActive(true);
        Caption(acceptText, accept);
        // Null keeps the old text, but an empty list blanks it; two terms give two lines.
        if (messages is not null)
            MessageText = string.Join('\n', messages.Select(localizationService.GetLocalizedText));
    }

    private void Caption(Label label, string? term)
    {
        if (!string.IsNullOrEmpty(term))
            label.Text = localizationService.GetLocalizedText(term);
    }

    private async Task RevealCancel(Task answer)
    {
        // The delay is given in whole milliseconds, so 0.25 seconds becomes 250.
        await timeAdapter.Delay(Scalar.RoundToInt(cancelButtonAppearDelay * 1000));
        // After an early accept the button stays off, rather than popping up during the fade-out.
        if (!answer.IsCompleted)
            cancelButton.Owner.SetActive(true);
    }

    private async Task<bool> Ask(CancellationToken cancellationToken, params (Button Button, bool Answer)[] choices)
    {
        var answer = await Clicks.Choose(choices, cancellationToken);
        foreach (var (button, _) in choices)
            button.RemoveListeners();

        Hide(cancellationToken).Forget();
        return answer;
    }
}
