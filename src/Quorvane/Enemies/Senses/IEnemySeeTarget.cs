namespace Quorvane.Game.IA;

/// <summary>An enemy's eyes. While they are on, one of the two events is raised in every frame.</summary>
public interface IEnemySeeTarget : IAbility, ISeeAbility
{
    event Action? OnTargetSeen;

    event Action? OnTargetLost;

    /// <summary>
    /// The last check's result. A handler of <see cref="OnTargetSeen"/> still reads the previous frame's.
    /// </summary>
    bool SeeTarget { get; }

    Transform OriginPoint { get; }

    float MaxDistanceToSee { get; set; }

    /// <summary>Degrees to either side of straight ahead.</summary>
    float AngleToSee { get; set; }
}
