namespace Quorvane.Views.Hints;

public interface IHintRadarView : IHintContentView
{
    /// <summary>Whether the radar is wanted on.</summary>
    event Action<bool>? OnRadarRequested;

    /// <summary>Ticks or clears the box, without asking for anything.</summary>
    void UpdateEnableView(bool check);

    /// <summary>Clears the box and asks for the radar off.</summary>
    void StopAndDisable();
}
