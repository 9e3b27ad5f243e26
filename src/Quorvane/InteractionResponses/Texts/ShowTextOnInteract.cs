/*
 * Translates its term anew on each use and passes it to the message panel with its own duration.
 */
namespace Quorvane.Game.Interaction;

public sealed class ShowTextOnInteract : TextOnInteract
{
    [Term] public string text = "";

    /// <summary>Seconds; 0 for the panel's own time.</summary>
    public float duration;

    public override Task DoOnInteract(CancellationToken cancellationToken) =>
        GameMessageView.ShowMessage(Translate(text), duration, cancellationToken);
}
