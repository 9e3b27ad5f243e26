using Quorvane.Game.Cutscenes;

namespace Quorvane.Game.Interaction;

/// <summary>Plays a cutscene once the player is in place: on the first visit only, or on every one.</summary>
public sealed class PlayCutsceneOnEndHidding : Component
{
    [Required] public HideOnEnterPlace hideOnEnterPlace = null!;
    public string cutsceneName = "";
    public bool repeatEachTime;

    [Inject] private ICutsceneManager cutsceneManager = null!;

    private bool subscribed;

    public void OnPlayerHide() => Play().Forget();

    protected override void OnStart()
    {
        if (hideOnEnterPlace is null)
            return;

        hideOnEnterPlace.OnEndHidding += OnPlayerHide;
        subscribed = true;
        WhenDestroyed(Unsubscribe);
    }

    private async Task Play()
    {
        // No token: the cutscene hands the game back at its end, which it must do even if this is gone by then.
        await cutsceneManager.PlayCutscene(
            cutsceneName, fadeOutTime: 0, keepActiveOnEnd: false, showGameOnEnd: true, CancellationToken.None);
        if (!repeatEachTime)
            Unsubscribe();
    }

    // The first visit may end the subscription early, so it is kept by hand.
    private void Unsubscribe()
    {
        if (subscribed)
            hideOnEnterPlace.OnEndHidding -= OnPlayerHide;

        subscribed = false;
    }
}
