namespace Quorvane.Game.Hints;

/// <summary>Turns a hint's term into its final text, and shows that.</summary>
public interface IShowTextSource
{
    void ShowText(string text, CancellationToken cancellationToken, Color color = default);

    string GetFinalText(string text);
}
