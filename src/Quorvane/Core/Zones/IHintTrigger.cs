namespace Quorvane.Game.Zones;

/// <summary>A volume that is told when the player enters and leaves it.</summary>
public interface IHintTrigger : IZoneTrigger
{
    void OnEnterZone();

    void OnExitZone();
}
