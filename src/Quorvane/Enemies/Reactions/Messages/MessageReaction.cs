using System.Globalization;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.IA.Enemy;

/// <summary>Tells the player for how long the enemy is down, unless it was dead already.</summary>
public abstract class MessageReaction : Component
{
    /// <summary>A localisation term; each "{0}" in its text becomes the whole seconds.</summary>
    [Term] public string message = "";

    [Inject] private ICanvasRoot canvasRoot = null!;
    [Inject] private ILocalizationService localizationService = null!;

    protected void Show(float seconds)
    {
        if (Owner.Get<IKillable>() is { IsAlive: false })
            return;

        var wholeSeconds = seconds.ToString("0", CultureInfo.InvariantCulture);
        var text = localizationService.GetLocalizedText(message).Replace("{0}", wholeSeconds, StringComparison.Ordinal);
        canvasRoot.GameMessageView.ShowMessage(text, CancellationToken.None).Forget();
    }
}
