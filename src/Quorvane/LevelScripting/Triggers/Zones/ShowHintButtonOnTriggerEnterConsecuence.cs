using Quorvane.Data;
using Quorvane.Game.Interaction;
using Quorvane.Game.Localization;
using Quorvane.Monetization.Ads;
using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>
/// Puts up the hint button while the player is in a puzzle's zone. A press tells the puzzle's description, at once if
/// it was unlocked before, else after a rewarded video that paid. The button stays up until the player walks out,
/// even if its own conditions stop holding before.
/// </summary>
public sealed class ShowHintButtonOnTriggerEnterConsecuence : TriggerEnterConsecuence
{
    private const float DescriptionSeconds = 12;
    private const string Placement = "ShowRewarded_PuzleDescription_Button";

    [Required] public PuzleDataAsset puzleAsset = null!;
    public Sprite? icon;
    public Sprite? videoIcon;
    public Color hintTextColor;

    private IAdsService adsService = null!;
    private ILocalizationService localizationService = null!;
    private IHintsMediator hintsMediator = null!;
    private ICanvasRoot canvasRoot = null!;
    private ContextButton? button;

    private ContextButton Button => button ??=
        new(this, canvasRoot.GameInputControllerManager, static scheme => scheme.HintInputView, ClickView);

    private bool DescriptionUnlocked =>
        ((HintSavePuzleData)hintsMediator.SaveLoad.GetPuzle(puzleAsset)).info.dscUnlocked;

    [Inject]
    public void Inject(IAdsService ads, ILocalizationService loc, IHintsMediator mediator, ICanvasRoot root) =>
        (adsService, localizationService, hintsMediator, canvasRoot) = (ads, loc, mediator, root);

    public override Task DOConsecuence(CancellationToken cancellationToken)
    {
        // Shown again while already up, it still hears each press once.
        Button.Show()?.ChangeIcon(DescriptionUnlocked ? icon : videoIcon);
        return Task.CompletedTask;
    }

    public override Task DOCancel(CancellationToken cancellationToken)
    {
        Button.Hide();
        return Task.CompletedTask;
    }

    private void ClickView()
    {
        if (DescriptionUnlocked)
            ButtonFeedback();
        else
            WatchForDescription().Forget();
    }

    // The description is paid for once the film has started, so the wait doesn't end with the zone.
    private async Task WatchForDescription()
    {
        if (await adsService.WatchRewardedVideo(Placement))
            ButtonFeedback();
    }

    private void ButtonFeedback()
    {
        hintsMediator.SaveLoad.UnlockPuzleDescription(puzleAsset);
        var description = localizationService.GetLocalizedText(puzleAsset.puzleDescription);
        canvasRoot.GameMessageView
            .ShowMessage(description, DescriptionSeconds, CancellationToken.None, hintTextColor).Forget();
        // The button is no longer this zone's to change once the zone has gone.
        if (!IsDestroyed)
            Button.Current?.ChangeIcon(icon);
    }
}
