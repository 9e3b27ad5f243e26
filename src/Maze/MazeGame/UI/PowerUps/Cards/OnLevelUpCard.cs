using Maze.Game.PowerUps;
using Maze.UI.Views;

namespace Maze.UI.Widgets;

/// <summary>Reacts when the power-up of the card on its object gains a level, before the price is taken.</summary>
public abstract class OnLevelUpCard : Component
{
    protected override void OnStart()
    {
        if (Owner.Get<PowerUpCardView>()?.PowerUp is not { } powerUp)
            return;

        Listen(() => powerUp.OnLevelUp += React, () => powerUp.OnLevelUp -= React);

        void React() => OnLevelUp(powerUp);
    }

    protected abstract void OnLevelUp(IPowerUp powerUp);
}
