namespace Quorvane.Views;

/// <summary>A free text on the HUD, for counters.</summary>
public interface ICounterTextView : IGameView
{
    string Text { set; }

    void UpdateText(string txt);
}
