namespace Quorvane.Game.Interaction;

/// <summary>Shows a text no bigger than a size, for a long one that must fit.</summary>
public sealed class ShowTextOnInteractWithFontSize : TextOnInteract
{
    [Term] public string text = "";

    /// <summary>Seconds; 0 for the panel's own time.</summary>
    public float duration;

    /// <summary>Points.</summary>
    public int maxFontSize;

    public override Task DoOnInteract(CancellationToken cancellationToken) =>
        GameMessageView.ShowMessage(Translate(text), duration, maxFontSize, cancellationToken);
}
