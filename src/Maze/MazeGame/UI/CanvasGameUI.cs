/*
 * Hands out the maze's screens through their interfaces, and drives two effects: a screen that
 * turns red at a death, and the start room's effect at the return. ShowDieVFX keeps its tween in a
 * field, so that a second death or ResetVFX can stop it; ResetVFX puts both effects away.
 */
using Maze.Game.Generation;
using Maze.UI.Views;
using Quorvane.Views;

namespace Maze.UI;

/// <summary>The maze's own canvas: it hands out its screens, and shows the player's death and return.</summary>
public sealed class CanvasGameUI : Component, ICanvasGameUI
{
    [Required] public GameProgressView progressView = null!;
    [Required] public PopupUIView continuePopUp = null!;
    [Required] public StartGamePopUpView startGamePopUp = null!;
    [Required] public CompleteLevelView completeLevelView = null!;
    [Required] public GameNotificationView coinNotificationView = null!;

    /// <summary>Covers the view of a player who is struck down.</summary>
    public Image? redScreen;

    private Tween? reddening;

    public IGameProgressView ProgressUIView => progressView;

    public IPopupUIView ContinuePopUp => continuePopUp;

    public IStartGamePopUpView StartGamePopUp => startGamePopUp;

    public ICompleteLevelView CompleteLevelView => completeLevelView;

    public IGameNotificationView CoinNotificationView => coinNotificationView;

    /// <summary>
    /// Searched for at each use, inactive objects included; null while the scene has no start room.
    /// </summary>
    private SceneObject? RespawnEffect => World.Scene.Find<StartRoomInfo>(includeInactive: true)?.respawnEffect;

    public void ShowDieVFX()
    {
        // Stops an earlier tween first, so that two don't drive the same colour.
        reddening?.Kill();
        redScreen?.Owner.SetActive(true);
        reddening = redScreen?.TweenColor(new Color(1, 0, 0), 1);
    }

    public void ShowResurrectVFX()
    {
        var effect = RespawnEffect;
        effect?.SetActive(true);
        effect?.Get<ParticleEmitter>()?.Play();
    }

    public void ResetVFX()
    {
        // Killed before the colour is cleared, or a running tween would redden the screen again.
        reddening?.Kill();
        redScreen?.color = Color.Clear;
        redScreen?.Owner.SetActive(false);
        RespawnEffect?.SetActive(false);
    }
}
