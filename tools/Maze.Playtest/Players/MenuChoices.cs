/*
 * Picks a button for the screen that is up and works it with the pointer, one frame's part at a
 * time. Act first looks for a card to buy; on the power-up screen it goes to Buy, and otherwise
 * ButtonFor maps the situation and the plan to a button to click. Nothing is pressed here
 * directly: the wishes land in Hands, and ScriptedPlayer.Act applies them with EndFrame
 * afterwards.
 */
using Maze.Game;
using Maze.Playtest.Games;
using Maze.UI.Views;
using Maze.UI.Widgets;
using Quorvane.Views;

namespace Maze.Playtest.Players;

/// <summary>Answers whichever screen is up, as the plan has it.</summary>
internal sealed class MenuChoices(HeadlessGame game, Pointer pointer)
{
    private const int FramesToAnswer = 2;

    private readonly GameState state = game.State;
    private int idleFrames;

    public void Act(Plan plan)
    {
        var card = plan.BuysPowerUps ? CheapestCard() : null;
        if (state.Situation == Situation.PowerUps && card is not null)
            Buy(card);
        else if (ButtonFor(plan, wantsToBuy: card is not null) is { } button)
            pointer.Click(button);
    }

    /// <summary>
    /// Null means that nothing is clicked this frame, as while a video is watched. The arm for
    /// PowerUps is reached only when no card can be bought, so the screen closes once the buying is
    /// done.
    /// </summary>
    private Button? ButtonFor(Plan plan, bool wantsToBuy)
    {
        var (menu, offer, reward) = (state.Menu, state.Screens.continuePopUp, state.Screens.completeLevelView);
        return state.Situation switch
        {
            Situation.MainMenu when wantsToBuy => menu.powerupsButton,
            Situation.MainMenu => plan.Mode == Mode.Normal ? menu.playGameButton : menu.playGameGhostButton,
            Situation.Settings => menu.settingsUI.backButton,
            Situation.Credits => ((SubMenuView)menu.settingsUI.creditsView).backButton,
            Situation.Languages => ((SubMenuView)menu.settingsUI.languagesView).backButton,
            Situation.PowerUps => menu.powerupsUI.closeButton,
            Situation.LevelChoice => ButtonForLevel(plan),
            Situation.Paused => plan.GivesUp ? state.Pause.backToMenuButton : state.Pause.continueButton,
            Situation.ContinueOffer => plan.Continues ? offer.acceptButton : offer.cancelButton,
            Situation.Video => plan.WatchesVideos ? null : state.Video.closeButton,
            Situation.LevelComplete when plan is { DoublesReward: true, WatchesVideos: true }
                && reward.duplicateRewardsButton.IsInteractable => reward.duplicateRewardsButton,
            Situation.LevelComplete => reward.continueButton,
            Situation.GameOver when wantsToBuy && state.GameOver.powerUpsButton.IsLive => state.GameOver.powerUpsButton,
            Situation.GameOver => state.GameOver.backToMenuButton,
            _ => null,
        };
    }

    private Button ButtonForLevel(Plan plan)
    {
        var popup = state.Screens.startGamePopUp;
        var entries = popup.timelineLevelsView.Entries;
        TimelineLevel? checkpoint = null;
        for (var i = 0; i < entries.Count; i++)
        {
            // The first live entry is taken whatever its level, and later ones only up to the
            // planned level. With live entries 1, 5 and 10 and a plan for 7, it ends on 5.
            if (entries[i].button.IsLive && (checkpoint is null || entries[i].Data.level <= plan.Level))
                checkpoint = entries[i];
        }

        // A highscore between two checkpoints can be had only for a video.
        var highscore = game.Get<IMazeSettings>().CurrentHighscore;
        // With a highscore of 8 and a checkpoint at 5, a plan for 9 wants the video, while a plan
        // for 7 starts at 5.
        var wantsVideo = plan.WatchesVideos && plan.Level >= highscore && checkpoint?.Data.level < highscore;
        return checkpoint is null || wantsVideo ? popup.watchAdButton : checkpoint.button;
    }

    private PowerUpCardView? CheapestCard()
    {
        PowerUpCardView? cheapest = null;
        for (var i = 0; i < state.Cards.Count; i++)
        {
            // Comparing with null gives false, so the negation lets the first card in. On equal
            // prices the earlier card stays.
            if (state.Cards[i] is { Owner.IsActive: true, HasNextLevel: true, CanAfford: true } card
                && !(cheapest?.NextLevelPrice <= card.NextLevelPrice))
                cheapest = card;
        }

        return cheapest;
    }

    private void Buy(PowerUpCardView card)
    {
        // A button that is down while nothing fills has bought its level, or came down too early: it must come up.
        var button = card.Owner.GetInChildren<TryLevelUpPowerUpOnPressButton>()!;
        // The third idle frame in a row skips Hold, so EndFrame lets the button up; the next frame
        // finds it up, resets the count and presses again.
        idleFrames = game.Input.IsHeld(Key.MouseLeft) && button.filledImage.fillAmount == 0 ? idleFrames + 1 : 0;
        if (idleFrames <= FramesToAnswer)
            pointer.Hold(button);
    }
}
