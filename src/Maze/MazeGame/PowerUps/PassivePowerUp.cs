namespace Maze.Game.PowerUps;

public abstract class PassivePowerUp : PowerUp, IPassivePowerUp
{
    public sealed override void Use()
    {
        Log.Info("Apply PowerUp " + configuration.PowerUpKey);
        Apply();
    }

    /// <summary>Most kinds apply nothing themselves: a modifier on the object they affect reads their level.</summary>
    public virtual void Apply() { }
}
