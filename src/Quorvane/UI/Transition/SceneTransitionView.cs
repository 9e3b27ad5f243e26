/*
 * Runs the scene curtain with two message views on it, one for the title and one for the subtitle.
 * ShowTitle starts the texts without waiting, and Hide takes them away together with the curtain.
 */
namespace Quorvane.Views;

public sealed class SceneTransitionView : View, ISceneTransitionView
{
    private const float TitleFadeSeconds = 0.1f;

    [Required] public GameMessageView subtitleMessage = null!;
    [Required] public GameMessageView titleMessage = null!;
    public LifeProgressView? lifeProgressView;

    public ILifeProgressView? LifeProgressView => lifeProgressView;

    public Task ShowTitle(string? title, string? subttitle, CancellationToken cancellationToken)
    {
        if (!string.IsNullOrEmpty(title))
        {
            titleMessage.Show(cancellationToken).Forget();
            titleMessage.ShowMessage(title, cancellationToken).Forget();
        }

        if (!string.IsNullOrEmpty(subttitle))
            subtitleMessage.ShowMessage(subttitle, cancellationToken).Forget();

        return Task.CompletedTask;
    }

    public override Task Hide(CancellationToken cancellationToken = default)
    {
        // The texts go in their own 0.1 seconds, beside the curtain's fade; the returned task
        // follows the curtain alone.
        titleMessage.Hide(TitleFadeSeconds, cancellationToken).Forget();
        subtitleMessage.Hide(TitleFadeSeconds, cancellationToken).Forget();
        return base.Hide(cancellationToken);
    }
}
