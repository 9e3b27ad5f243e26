/*
 * Lets a panel report that the player asks for a cheat.
 */
namespace Quorvane.Views.Hints;

public interface IHintCheatView : IHintContentView
{
    event Action? OnCheatRequested;
}
