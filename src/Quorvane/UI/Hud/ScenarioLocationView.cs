/*
 * Shows a place name on the HUD during a game. OnStart listens only for the start and the end of a
 * game; a start attaches the handlers for zones, missions, new lives, deaths and cutscenes, and an
 * end takes them off. Entering a zone with another name rewrites the label and picture, then
 * ShowLocation shows the view, unfolds the block and starts the countdown in currentTimeToHide.
 * OnFrame runs that countdown and folds the block to zero width, while HideLocation stops it and
 * hides the whole view.
 */
using Quorvane.Data.Progression;
using Quorvane.Game;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.Player;
using Quorvane.Game.Zones;

namespace Quorvane.Views;

/// <summary>Names the place that the player has entered, and folds the name away after a while.</summary>
public sealed class ScenarioLocationView : GameView
{
    private const float FoldSeconds = 0.2f;

    [Required] public Label locationLabel = null!;

    /// <summary>The block around the name, which folds sideways.</summary>
    [Required] public CanvasGroup textGroup = null!;

    [Required] public Image imageLocation = null!;

    /// <summary>Seconds of game time that the name stays unfolded.</summary>
    public float timeToHide = 3.5f;

    [Inject(Optional = true)] private IGameProgressService? gameProgressService = null;
    [Inject] private IGameRestarter gameRestarter = null!;
    [Inject] private IPlayer player = null!;
    [Inject] private ICutsceneManager cutscenesManager = null!;

    /// <summary>
    /// Seconds left before the name folds; at zero or below no countdown runs.
    /// </summary>
    private float currentTimeToHide;
    private Tween? textAnimSequence;

    protected override void OnStart()
    {
        base.OnStart();
        Listen(() => gameRestarter.OnEndGame += OnEndGame, () => gameRestarter.OnEndGame -= OnEndGame);
        Listen(() => gameRestarter.OnStartGame += OnStartGame, () => gameRestarter.OnStartGame -= OnStartGame);
        // Covers a view destroyed in mid-game, before OnEndGame could take the per-game handlers
        // off.
        WhenDestroyed(StopListening);
    }

    protected override void OnFrame()
    {
        // Folds once for each countdown: with 0.01 left and a frame of 0.02 the value falls to
        // -0.01, and the first test then fails on later frames.
        if (currentTimeToHide > 0 && (currentTimeToHide -= Clock.DeltaTime) <= 0)
            HideText().Forget();
    }

    // These follow one game, from its start to its end, rather than the view's life.
    private void OnStartGame()
    {
        // Removing first keeps each handler attached only once if a game starts without an end
        // before it.
        StopListening();
        gameProgressService?.OnStartMission += ShowLocationFirst;
        gameProgressService?.OnNewLifeStarts += ShowLocation;
        player.ZoneDetector.OnEnterZone += OnPlayerEnterZone;
        player.OnKilledByEnemy += HideLocation;
        cutscenesManager.OnCutsceneBegin += HideLocation;
        cutscenesManager.OnCutsceneEnd += ShowLocation;
    }

    private void OnEndGame()
    {
        HideLocation();
        StopListening();
    }

    private void StopListening()
    {
        gameProgressService?.OnStartMission -= ShowLocationFirst;
        gameProgressService?.OnNewLifeStarts -= ShowLocation;
        player.ZoneDetector.OnEnterZone -= OnPlayerEnterZone;
        player.OnKilledByEnemy -= HideLocation;
        cutscenesManager.OnCutsceneBegin -= HideLocation;
        cutscenesManager.OnCutsceneEnd -= ShowLocation;
    }

    private void OnPlayerEnterZone(ILocationTrigger zoneTrigger, CancellationToken cancellationToken)
    {
        // The label itself remembers the last place, so entering it again shows nothing, while the
        // places A, B, A show three times.
        if (locationLabel.Text == zoneTrigger.LocationName)
            return;

        locationLabel.Text = zoneTrigger.LocationName;
        (imageLocation.sprite, imageLocation.preserveAspect) = (zoneTrigger.LocationSprite, true);
        ShowLocation();
    }

    private void ShowLocationFirst(IGameProgressItem chapter)
    {
        locationLabel.TweenAlpha(1, FoldSeconds);
        Show().Forget();
        currentTimeToHide = timeToHide;
    }

    private void ShowLocation()
    {
        if (player.Alive)
            Unfold().Forget();

        async Task Unfold()
        {
            await Show();
            await ShowText();
            // Set after both waits, so the fade and the unfolding do not use up timeToHide.
            currentTimeToHide = timeToHide;
        }
    }

    private void HideLocation()
    {
        currentTimeToHide = 0;
        Hide().Forget();
    }

    private Task ShowText() => FoldTo(1);

    private Task HideText() => FoldTo(0);

    private Task FoldTo(float width)
    {
        // A fold that is still running would work against the new one on the same scale.
        textAnimSequence?.Kill();
        textAnimSequence = textGroup.Transform.TweenScale(
            textGroup.Transform.LocalScale with { X = width }, FoldSeconds);
        return textAnimSequence.Ended;
    }
}
