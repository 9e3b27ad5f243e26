namespace Quorvane.Game.Cutscenes;

public interface ISubtitleText
{
    /// <summary>A localisation term.</summary>
    string Key { get; }
}
