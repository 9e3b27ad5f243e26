namespace Quorvane.Data;

public enum DifficultyMode
{
    /// <summary>Training: enemies cannot see the player.</summary>
    Ghost,
    Easy,
    Medium,
    Hard,
}
