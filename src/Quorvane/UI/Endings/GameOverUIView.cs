/*
 * Sets the translated subtitle before the show starts, so the text is in place during the fade,
 * and returns the show's own task.
 */
using Quorvane.Game.Localization;

namespace Quorvane.Views;

public class GameOverUIView : View, IGameOverUIView
{
    [Required] public Label subtitle = null!;

    [Inject] protected ILocalizationService localizationService = null!;

    public virtual Task ShowGameOver(string subtitleKey, CancellationToken cancellationToken)
    {
        subtitle.Text = localizationService.GetLocalizedText(subtitleKey);
        return Show(cancellationToken);
    }
}
