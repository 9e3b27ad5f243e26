/*
 * Holds the keys that join the code asking for a text to the row of TextSheet that supplies it.
 * Most are plain constants; some repeat a constant of the game's or the UI's own classes, so that
 * both sides use one string. Power-up keys are computed from the power-up's id instead. A key
 * without a row in TextSheet gets no text from there, so add the two together.
 */
using Maze.Game;
using Maze.UI;
using Maze.UI.Views;

namespace Maze.Content.Texts;

/// <summary>The names of the texts in <see cref="TextSheet"/>.</summary>
public static class Terms
{
    // The main menu
    public const string Tagline = "main_ui_tagline";
    public const string Play = "main_ui_button_play";
    /// <summary>
    /// Taken from ModeTitle, so the menu and that class cannot drift apart. Change the value there,
    /// not here.
    /// </summary>
    public const string Training = ModeTitle.TrainingTerm;
    public const string PowerUps = "main_ui_button_powerups";
    public const string Settings = "main_ui_button_settings";
    public const string Records = "main_ui_text_records";
    public const string NormalMode = "mode_normal";
    public const string EasyMode = "mode_easy";
    public const string HardMode = "mode_hard";
    public const string PlayHint = "main_ui_hint_play";
    public const string TrainingHint = "main_ui_hint_training";
    public const string PowerUpsHint = "main_ui_hint_powerups";

    // Buttons that many screens have
    public const string Back = "ui_button_back";
    public const string Continue = "ui_button_continue";
    public const string Menu = "ui_button_menu";
    public const string Accept = "popup_ui_button_accept";
    public const string Cancel = "popup_ui_button_cancel";

    // Settings and pause
    public const string Paused = "pause_ui_title";
    public const string Leave = "pause_ui_button_leave";
    public const string Sensitivity = "settings_ui_sensitivity";
    public const string Music = "settings_ui_music";
    public const string Sound = "settings_ui_sound";
    public const string Quality = "settings_ui_quality";
    public const string QualityStandard = "settings_ui_quality_standard";
    public const string QualityFine = "settings_ui_quality_fine";
    public const string QualitySaver = "settings_ui_quality_saver";
    public const string ScreenControls = "settings_ui_screen_controls";
    public const string ScreenControlsNote = "settings_ui_screen_controls_note";
    public const string StickSize = "settings_ui_stick_size";
    public const string Transparency = "settings_ui_transparency";
    public const string Language = "settings_ui_language";
    public const string Credits = "settings_ui_credits";
    public const string CreditsMaking = "credits_ui_making";
    public const string CreditsType = "credits_ui_type";
    public const string CreditsWindow = "credits_ui_window";
    public const string CreditsPhysics = "credits_ui_physics";
    public const string SaveFailed = "notice_save_failed";

    // In a level
    public const string Floor = StartGamePopUpView.FloorTerm;
    public const string NewFloor = "ingame_ui_new_floor";
    /// <summary>
    /// MazeLevel owns this key and the next one. TextSheet supplies their rows through these names,
    /// so a changed value there carries over on a rebuild.
    /// </summary>
    public const string PushButtons = MazeLevel.PushButtonsTerm;
    public const string ExitOpen = MazeLevel.ExitOpenTerm;
    public const string TrainingNotice = "ingame_msg_training";
    public const string Walk = "controls_ui_walk";
    public const string LookAround = "controls_ui_look";
    public const string Crouch = "controls_ui_crouch";
    public const string Pause = "controls_ui_pause";

    // Choosing and completing a level
    public const string ChooseFloor = StartGamePopUpView.TitleTerm;
    public const string StartHere = "selectlevel_ui_start";
    public const string ChooseFloorNote = "selectlevel_ui_note";
    /// <summary>
    /// Its text carries a {level} mark in both languages, unlike the plain sentences around it.
    /// </summary>
    public const string FloorCleared = CompleteLevelView.TitleTerm;
    public const string Prize = "levelcomplete_ui_prize";
    public const string Earned = "levelcomplete_ui_earned";
    public const string Lobby = "levelcomplete_ui_lobby";
    public const string Basement = "levelcomplete_ui_basement";
    public const string CoinsFound = "levelcomplete_ui_coins";
    public const string DoubleRewards = "levelcomplete_ui_double";
    public const string DoubleRewardsNote = "levelcomplete_ui_double_note";

    // The end of a game
    public const string Caught = "continue_ui_title";
    public const string ContinueOffer = "continue_ui_message";
    public const string TryAgain = "continue_ui_accept";
    public const string GiveUp = "continue_ui_cancel";
    public const string GameOver = "gameover_ui_title";
    public const string RecordBeaten = "gameover_ui_record_beaten";
    public const string RecordNotBeaten = "gameover_ui_record_not_beaten";
    /// <summary>
    /// This and the next are a pair from MazeGameOverUIView, one for each outcome, and both need a
    /// row.
    /// </summary>
    public const string CanBuyPowerUp = MazeGameOverUIView.CanBuyPowerUpTerm;
    public const string CannotBuyPowerUp = MazeGameOverUIView.CannotBuyPowerUpTerm;

    // The short film
    public const string AdHotel = "ad_hotel";
    public const string AdWelcome = "ad_welcome";
    public const string AdPromise = "ad_promise";
    public const string AdThreat = "ad_threat";
    public const string AdCountdown = "ad_countdown";
    public const string AdForfeit = "ad_forfeit";

    // Power-ups
    public const string HoldToBuy = "powerups_ui_hold";
    public const string Level = "powerups_ui_level";
    public const string TopLevel = "powerups_ui_max";
    public const string WatchFilm = "powerups_ui_watch";
    public const string ChooseOne = "shop_ui_title";
    public const string NewPair = "shop_ui_new_pair";

    public static string NameOf(string powerUp) => $"powerup_{powerUp.ToLowerInvariant()}_name";

    /// <summary>
    /// Follows the same rule as NameOf with another ending, so "ExtraLife" gives
    /// "powerup_extralife_description". A new power-up needs a row for each of the two.
    /// </summary>
    public static string DescriptionOf(string powerUp) => $"powerup_{powerUp.ToLowerInvariant()}_description";
}
