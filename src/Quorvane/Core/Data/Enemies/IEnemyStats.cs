namespace Quorvane.Data;

/// <summary>Speeds are metres a second, durations seconds.</summary>
public interface IEnemyStats
{
    float Speed { get; set; }

    float RunSpeed { get; set; }

    float CrouchSlowSpeed { get; set; }

    float CrouchFastSpeed { get; set; }

    /// <summary>Degrees to either side of straight ahead.</summary>
    float SeeAngle { get; set; }

    /// <summary>How far away the loudest noise is still heard.</summary>
    float HearNoiseDistance { get; set; }

    float ChangeLocationDuration { get; set; }

    bool CanCrouch { get; set; }

    float DizzyDuration { get; set; }

    float DeadDuration { get; set; }
}
