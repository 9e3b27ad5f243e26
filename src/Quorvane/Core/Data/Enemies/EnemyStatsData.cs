/*
 * Plain mutable storage for one set of enemy numbers, with no range checks. Being a record, it
 * compares by value, so two instances with equal numbers are equal.
 */
namespace Quorvane.Data;

public sealed record EnemyStatsData : IEnemyStats
{
    public float Speed { get; set; }

    public float RunSpeed { get; set; }

    public float CrouchSlowSpeed { get; set; }

    public float CrouchFastSpeed { get; set; }

    public float SeeAngle { get; set; }

    public float HearNoiseDistance { get; set; }

    public float ChangeLocationDuration { get; set; }

    public bool CanCrouch { get; set; }

    public float DizzyDuration { get; set; }

    public float DeadDuration { get; set; }
}
