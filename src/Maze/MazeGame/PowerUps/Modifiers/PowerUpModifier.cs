namespace Maze.Game.PowerUps;

/// <summary>A modifier that reads one power-up's effect, and by default applies it once, when it is created.</summary>
public abstract class PowerUpModifier : Component, IPowerUpModifiable
{
    /// <summary>Says which power-up; its level and curve are those of the provider's power-up with that key.</summary>
    [Required] public PowerUpConfiguration powerUp = null!;

    [Inject] private IPowerUpProvider powerUpsProvider = null!;

    /// <summary>A percentage.</summary>
    protected float Effect => powerUpsProvider.GetByKey(powerUp.PowerUpKey) is { } owned
        ? owned.Configuration.GetProgression(owned.Level)
        : throw new InvalidOperationException($"No power-up has the key \"{powerUp.PowerUpKey}\".");

    public abstract void ApplyModifier();

    protected override void OnCreate() => ApplyModifier();
}
