namespace Quorvane.Game.Interaction;

/// <summary>A component whose checkable event is named when the level is built.</summary>
public interface IAchieveEventConfigurable
{
    string EventToAchieveName { set; }
}
