namespace Quorvane.Game.IA;

/// <summary>Takes an enemy up and down ladders.</summary>
public interface IClimb
{
    void StartAbility();
}
