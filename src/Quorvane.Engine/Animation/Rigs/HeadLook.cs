namespace Quorvane.Engine.Animation;

/// <summary>Turns a head, whose face is its +z, towards a target, on top of whatever pose it has been given.</summary>
public sealed class HeadLook : Component
{
    [Required] public Transform head = null!;

    /// <summary>Degrees that the head can turn away from its pose.</summary>
    public float maxAngle = 80;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 300;

    private Quaternion turn = Quaternion.Identity;
    private Quaternion posed;
    private Quaternion? written;

    /// <summary>What the head follows; none lets it go.</summary>
    public Transform? Target { get; set; }

    /// <summary>A glance that wins over <see cref="Target"/> while it is set.</summary>
    public Transform? MomentaryTarget { get; set; }

    protected override void OnLateFrame()
    {
        TakeBackTurn();
        posed = head.LocalRotation;
        turn = Quaternion.RotateTowards(turn, WantedTurn(), turnSpeed * Clock.DeltaTime);
        written = head.LocalRotation = posed * turn;
    }

    protected override void OnDisable()
    {
        TakeBackTurn();
        (turn, written) = (Quaternion.Identity, null);
    }

    // Where no animator has posed the head anew, last frame's turn is still on it.
    private void TakeBackTurn()
    {
        if (head.LocalRotation == written)
            head.LocalRotation = posed;
    }

    private Quaternion WantedTurn()
    {
        if ((MomentaryTarget ?? Target) is not { Owner.IsDestroyed: false } target)
            return Quaternion.Identity;

        var towards = head.InverseTransformDirection(target.Position - head.Position);
        return Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(Vector3.Forward, towards), maxAngle);
    }
}
