namespace Quorvane.Views;

/// <summary>Names the thing that the player is looking at.</summary>
public interface IItemInfoView : IGameView
{
    string ItemName { get; set; }
}
