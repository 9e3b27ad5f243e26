/*
 * Runs a cutscene as one sequence: find it by name, let an alternative take its place, put the
 * game aside, await the timeline, then restore the game. Begin and HideGame change the shared
 * state (pause, music volume, input, HUD, player, enemies, sky), and End, ShowGame and TidyUp undo
 * it in stages, so a change added to one side needs its counterpart on the other. Stopping a
 * cutscene only ends its wait early; the pending PlayCutscene call still does the restoring.
 */
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Game.Cutscenes;

/// <inheritdoc cref="ICutsceneManager"/>
public sealed class CutsceneManager : Component, ICutsceneManager
{
    public List<Cutscene> cutscenes = [];

    /// <summary>The ambient light that every cutscene leaves behind.</summary>
    public Color defaultSkyboxColor = new Atmosphere().Ambient;

    public Material? defaultSkyboxMaterial;

    [Inject] private ISettings settings = null!;
    [Inject] private IMusicController musicController = null!;
    [Inject] private ISceneTransitionView sceneTransitionView = null!;
    [Inject] private IGameInputControllerManager inputManager = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private IPauseController pauseController = null!;
    /// <summary>
    /// Without a player, the steps that touch it are skipped and the rest of the sequence still
    /// runs.
    /// </summary>
    [Inject(Optional = true)] private IPlayer? player = null;

    public event Action? OnCutsceneBegin;

    public event Action? OnCutsceneEnd;

    public IReadOnlyList<ICutscene> Cutscenes => cutscenes;

    public string LastCutscenePlayedName { get; private set; } = "";

    public async Task PlayCutscene(
        string name, float fadeOutTime, bool keepActiveOnEnd, bool showGameOnEnd, CancellationToken cancellationToken)
    {
        // An unknown name returns before anything is hidden or any event is raised.
        if (Find(name) is not { } cutscene)
        {
            Log.Error("No se ha encontrado la cutscene " + name);
            return;
        }

        // This must come before Begin: a replacement played through this manager runs its own full
        // begin and end, so nothing may have been put aside here yet.
        if (await cutscene.PlayAlternativeCutscene(keepActiveOnEnd, showGameOnEnd, cancellationToken))
            return;

        // The object has to be active and the skip handler attached before the timeline starts.
        Begin(cutscene, cancellationToken);
        try
        {
            await cutscene.Play(fadeOutTime, cancellationToken);
        }
        finally
        {
            // The skip button serves this one play, not the manager's life.
            if (cutscene.CanSkip)
                inputManager.CutsceneView.OnSkip -= cutscene.Skip;
        }

        // A skipped or cancelled play returns normally, so it is restored from here on like a
        // finished one.
        End(cutscene, keepActiveOnEnd);
        if (showGameOnEnd)
            await ShowGame(cutscene);

        // Runs even when showGameOnEnd is false: item rendering and the sky come back, while the
        // HUD, input and a hidden player stay as they are.
        TidyUp(cutscene, cancellationToken);
        if (fadeOutTime > 0)
            await sceneTransitionView.Hide(cancellationToken);
    }

    public void StopCutscene(string cutsceneName)
    {
        if (Find(cutsceneName) is { } cutscene)
            Stop(cutscene);
    }

    public void StopCutscenes() => cutscenes.ForEach(Stop);

    public ICutscene? Find(string cutsceneName) => cutscenes.Find(cutscene => cutscene.CutSceneName == cutsceneName);

    /// <summary>
    /// Cutscenes wait inactive until Begin activates the one to play.
    /// </summary>
    protected override void OnCreate() => cutscenes.ForEach(cutscene => cutscene.Owner.SetActive(false));

    private static void Stop(ICutscene cutscene)
    {
        // Does nothing unless the cutscene is playing. The object is then deactivated regardless,
        // so keepActiveOnEnd does not survive a stop.
        cutscene.Skip();
        cutscene.Owner.SetActive(false);
    }

    private void Begin(ICutscene cutscene, CancellationToken cancellationToken)
    {
        cutscene.Owner.SetActive(true);
        LastCutscenePlayedName = cutscene.CutSceneName;
        // A cutscene without a sky of its own plays under the current one.
        if (cutscene.SkyboxMaterial is not null)
            SetSky(cutscene.SkyboxMaterial, cutscene.SkyboxColor);

        // Not awaited, so the cutscene does not wait for the pause to complete; End unpauses under
        // the same condition.
        if (!cutscene.UseGameTime)
            pauseController.PauseGame(showMenu: false, cancellationToken).Forget();

        if (cutscene.CanSkip)
        {
            inputManager.CutsceneView.Show(cancellationToken).Forget();
            inputManager.CutsceneView.OnSkip += cutscene.Skip;
        }

        // Lowers the music to a tenth over 3 seconds; End brings it back to 1 over 2.
        musicController.FadeCurrentMusic(0.1f, fadeTime: 3);
        player?.PlayerCamera.RenderItems = false;
        HideGame(cutscene);
        // Raised once the game is hidden, and before the cutscene's own begin event, which Play
        // raises later.
        OnCutsceneBegin?.Invoke();
        SwitchDarkness(false);
    }

    private void End(ICutscene cutscene, bool keepActive)
    {
        SwitchDarkness(true);
        musicController.FadeCurrentMusic(1, fadeTime: 2);
        if (!cutscene.UseGameTime)
            pauseController.UnpauseGame(continueGame: false);

        if (!keepActive)
            cutscene.Owner.SetActive(false);

        // Listeners run before ShowGame, so the HUD and input are not back yet.
        OnCutsceneEnd?.Invoke();
    }

    private void TidyUp(ICutscene cutscene, CancellationToken cancellationToken)
    {
        player?.PlayerCamera.RenderItems = true;
        if (cutscene.CanSkip)
            inputManager.CutsceneView.Hide(cancellationToken).Forget();

        // Sets the defaults whatever sky was there before, even if the cutscene brought none.
        SetSky(defaultSkyboxMaterial, defaultSkyboxColor);
    }

    private void HideGame(ICutscene cutscene)
    {
        player?.PlayerMovement.StopMovement();
        if (cutscene.IsGamePlayCutScene)
        {
            player?.PlayerTransform.Owner.SetActive(false);
            World.Scene.Find<IEnemyHider>()?.HideEnemiesOnCutscene();
        }

        player?.ItemsSelector.Stop();

        // Hiding a view that is not visible does nothing.
        canvasRoot.GameMessageView.Hide(0, CancellationToken.None).Forget();
        inputManager.HideInput().Forget();
        canvasRoot.HideCenterPoint();
        canvasRoot.HudsImage.Owner.SetActive(false);
    }

    private Task ShowGame(ICutscene cutscene)
    {
        player?.ItemsSelector.Begin();
        canvasRoot.HudsImage.Owner.SetActive(true);
        player?.PlayerMovement.CanMove = true;
        if (cutscene.IsGamePlayCutScene)
        {
            World.Scene.Find<IEnemyHider>()?.ShowEnemiesAfterCutscene(cutscene.RestartEnemiesAfterCutscene);
            player?.PlayerTransform.Owner.SetActive(true);
        }

        // Started but not awaited here, so the centre point shows at once; PlayCutscene awaits the
        // returned task before tidying up.
        var controlsShown = inputManager.ShowInput();
        canvasRoot.ShowCenterPoint();
        return controlsShown;
    }

    /// <summary>The fog of the "darker" setting would hide a cutscene's staging.</summary>
    private void SwitchDarkness(bool on)
    {
        if (settings.Darker)
            World.Stage.Atmosphere.FogEnabled = on;
    }

    private void SetSky(Material? sky, Color ambient) =>
        (World.Stage.Atmosphere.Sky, World.Stage.Atmosphere.Ambient) = (sky, ambient);
}
