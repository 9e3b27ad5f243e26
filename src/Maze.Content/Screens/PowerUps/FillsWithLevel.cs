using Maze.Game.PowerUps;
using Maze.UI.Views;

namespace Maze.Content.Screens;

/// <summary>Fills the image on its object as far as a card's power-up has been levelled.</summary>
public sealed class FillsWithLevel(PowerUpCardView card) : Component
{
    protected override void OnLateFrame() =>
        Owner.Require<Image>().fillAmount = (float)(card.PowerUp?.Level ?? 0) / PowerUp.MaxLevel;
}
