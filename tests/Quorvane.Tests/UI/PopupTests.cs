/*
 * Checks that popups and the game selector return the right answer to the button that is clicked,
 * and that one question leaves no trace in the next. OpenPopup registers the texts and puts the
 * shared popup field on a screen; a test then starts a question, clicks through the world and
 * reads the task's result.
 */
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.UI;

public sealed class PopupTests
{
    /// <summary>
    /// The test framework creates a new instance of this class for each test, so the popup and its
    /// delay start afresh.
    /// </summary>
    private readonly PopupUIView popup = new() { cancelButtonAppearDelay = 1.5f };

    [Fact]
    public void Cancel_is_offered_late_and_answers_false_while_the_popup_still_fades()
    {
        using var world = OpenPopup();
        popup.cancelText.Text = "Authored";
        // The two message keys are translated and joined by a line break. A null key for the
        // cancel button leaves the text it already had, "Authored".
        var answer = popup.ShowAcceptCancelPopUp(["a", "b"], "yes", null, default);
        Assert.Equal("Sure?\nReally?", popup.messageText.Text);
        Assert.Equal(("Yes", "Authored"), (popup.acceptText.Text, popup.cancelText.Text));

        Near.Equal(1.5f, world.RunUntil(() => world.CanClick(popup.cancelButton)));
        world.Click(popup.cancelButton);

        // A timeout of 0 demands that the answer is there right after the click, before the fade
        // has ended; the object goes inactive within the next 0.5 seconds.
        Assert.False(world.ResultOf(answer, timeout: 0));
        Assert.True(popup.Owner.IsActive);
        world.Run(0.5f);
        Assert.False(popup.Owner.IsActive);
    }

    [Fact]
    public void The_cancel_button_of_an_answered_question_never_appears_on_the_next()
    {
        using var world = OpenPopup();
        var question = popup.ShowAcceptCancelPopUp(["a"], null, "yes", default);
        Assert.Equal("Yes", popup.cancelText.Text);
        world.ClickWhenReady(popup.acceptButton);
        var notice = popup.ShowAcceptPopUp(null, null, default);
        // Two seconds outlast the 1.5 second delay of the answered question, so a timer left
        // running would have brought its cancel button up here.
        world.Run(2);

        Assert.False(popup.cancelButton.Owner.IsActive || notice.IsCompleted);
        world.Click(popup.acceptButton);
        Assert.True(world.ResultOf(question) && world.ResultOf(notice));
        // The notice passed null for its message, so the text of the question before it stays.
        Assert.Equal("Sure?", popup.messageText.Text);
    }

    [Fact]
    public void The_game_selector_answers_its_button()
    {
        using var world = new ScreenWorld();
        world.Open(Page(new GameSelectorView().As(out var selector), PushButton(out selector.gameButton)));
        var game = selector.ShowSelector(default);

        world.ClickWhenReady(selector.gameButton);

        Assert.Equal((0, false), (world.ResultOf(game), selector.Visible));
    }

    /// <summary>
    /// The keys are registered before any question is asked, since the popup translates when it is
    /// shown. The caller disposes the world.
    /// </summary>
    private ScreenWorld OpenPopup()
    {
        var world = new ScreenWorld();
        world.World.Translations.Add("English", ("a", "Sure?"), ("b", "Really?"), ("yes", "Yes"));
        world.Open(Popup(popup));
        return world;
    }
}
