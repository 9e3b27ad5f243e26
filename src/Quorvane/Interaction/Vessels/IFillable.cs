namespace Quorvane.Game.Interaction;

/// <summary>A vessel that counts portions of named liquids.</summary>
public interface IFillable
{
    /// <summary>Carries the liquid's name, known to the vessel or not. The counts are already up to date.</summary>
    event Action<string>? OnFill;

    event Action? OnUnFill;

    List<FillItem> FillEvents { get; set; }

    /// <summary>The colour of the liquid when the vessel is empty.</summary>
    Color StartColor { get; }

    void Fill(string fillEventName);

    void UnFill();

    Color GetColor();
}
