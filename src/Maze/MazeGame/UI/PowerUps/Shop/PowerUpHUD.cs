/*
 * Shows a power-up's icon and a bar whose width follows its level.
 */
using Maze.Game.PowerUps;

namespace Maze.UI;

/// <summary>One power-up's icon and bar.</summary>
public sealed class PowerUpHUD : Component, IPowerUpHUD
{
    [Required] public Image icon = null!;
    [Required] public Image progressImg = null!;

    public IPowerUp? PowerUp { get; private set; }

    public void Initialize(IPowerUp powerUp) => (PowerUp, icon.sprite) = (powerUp, powerUp.Configuration.Icon);

    public void SetProgress(int unitSize)
    {
        // Level 3 with a unit of 15 gives a width of 45; without a power-up the width is 0.
        var bar = progressImg.Owner.Require<CanvasRect>();
        bar.Size = bar.Size with { X = (float)(PowerUp?.Level ?? 0) * unitSize };
    }
}
