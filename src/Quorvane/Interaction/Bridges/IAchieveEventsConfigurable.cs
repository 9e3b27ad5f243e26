namespace Quorvane.Game.Interaction;

/// <summary>A component whose checkable events are named when the level is built.</summary>
public interface IAchieveEventsConfigurable
{
    List<string> EventToAchieveNames { set; }
}
