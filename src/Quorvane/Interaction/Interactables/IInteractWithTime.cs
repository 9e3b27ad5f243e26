namespace Quorvane.Game.Interaction;

/// <summary>An interaction that takes time.</summary>
public interface IInteractWithTime
{
    /// <summary>Changes that time by a signed percentage: -25 shortens it by a quarter.</summary>
    void ModifyInteractionTime(float modifier);
}
