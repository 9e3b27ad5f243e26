namespace Quorvane.Engine.Audio;

/// <summary>A pair of ears. The listener that became live last hears; with none, placed sounds play unplaced.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Solid colliders on these layers muffle the sounds behind them.</summary>
    public LayerMask occluders = LayerMask.None;

    // Steps sound at floor level, so the line is aimed a little above them.
    private const float SoundLift = 0.3f;

    // The corners of a way round lie on the floor; it is checked at the height of a hip, which the mesh keeps clear.
    private const float BendLift = 1;

    // How far down the floor under the ears, or under a sound, is sought.
    private const float FloorReach = 3;

    // A way that turns back on itself is as muffled as a wall; one with more bends is taken for none.
    private const float TurnOfAWall = 180;
    private const int MostBends = 4;

    private readonly NavPath way = new();

    protected override void OnEnable() => World.Mixer.Listeners.Add(this);

    protected override void OnDisable() => World.Mixer.Listeners.Remove(this);

    /// <summary>
    /// How a sound of the group at the point reaches the ears. When the straight line is blocked, and
    /// <paramref name="searches"/> allows one more, the walkable floor is searched for a way round, which is taken if
    /// it is louder than the way through the wall.
    /// </summary>
    internal SoundWay FindWay(Vector3 point, SoundGroup group, ref int searches)
    {
        var (ears, aim) = (Transform.Position, point + Vector3.Up * SoundLift);
        if (!IsBlocked(ears, aim))
            return SoundWay.Open;

        var straight = Vector3.Distance(ears, point);
        if (searches <= 0 || straight >= group.FarDistance || World.Navigation.Mesh is null)
            return SoundWay.Walled;

        // A way that stops short, at the foot of a bed that is a floor of its own, still carries the sound if its
        // last leg is open: each leg is checked below.
        searches--;
        if (!World.Navigation.CalculatePath(FloorUnder(ears), FloorUnder(aim), way)
            || way.Corners.Count > MostBends + 2)
            return SoundWay.Walled;

        var (from, heading, turn, length, first) = (ears, Vector3.Zero, 0f, 0f, 0f);
        for (var i = 1; i < way.Corners.Count; i++)
        {
            // The way runs from the ears themselves to the sound itself, not from the mesh's ends a stride off them.
            var to = i == way.Corners.Count - 1 ? aim : way.Corners[i] + Vector3.Up * BendLift;

            // Whatever the mesh does not know of, such as a shut door, still stops the sound.
            if (IsBlocked(from, to))
                return SoundWay.Walled;

            var leg = (to - from).Flat;
            var legLength = leg.Length();
            if (legLength < 1e-3f)
                continue;

            turn += heading == Vector3.Zero ? 0 : Vector3.Angle(heading, leg);
            (heading, length, from) = (leg / legLength, length + legLength, to);
            first = i == 1 ? legLength : first;
        }

        var muffle = MathF.Min(turn / TurnOfAWall, 1);
        var round = MathF.Sqrt(length * length + (point.Y - ears.Y) * (point.Y - ears.Y));
        var louderRound = Ears.Loudness(group, round) * Ears.MuffledGain(muffle)
            > Ears.Loudness(group, straight) * Ears.MuffledGain(1);
        return louderRound && way.Corners.Count > 2
            ? new SoundWay(muffle, way.Corners[1], length - first)
            : SoundWay.Walled;
    }

    private bool IsBlocked(Vector3 from, Vector3 to) =>
        World.Physics.Linecast(from, to, out _, occluders, hitTriggers: false);

    // Only the scenery is a floor: a voice sounds at the head of a body that the ray would otherwise land on.
    private Vector3 FloorUnder(Vector3 point) =>
        World.Physics.Raycast(point, Vector3.Down, out var floor, FloorReach, occluders, hitTriggers: false)
            ? floor.Point
            : point;
}
