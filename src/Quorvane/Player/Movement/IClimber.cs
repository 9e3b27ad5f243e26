/*
 * Switches a body between climbing and its ordinary way of moving.
 */
namespace Quorvane.Game.Player;

public interface IClimber
{
    bool Climbing { get; }

    void Climb();

    void EndClimb();
}
