using Quorvane.Game.IA;
using Quorvane.Game.Puzzles.Board;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// Sends an enemy along a row of a board with his own legs, a while after a light comes on in it: from the end he
/// stands at to the other, treading on every square between, and back on the next round. Nothing else drives him, so
/// he minds nobody.
/// </summary>
public sealed class RowRound : Component
{
    /// <summary>How near the end, in metres, counts as there.</summary>
    private const float Arrived = 0.3f;

    /// <summary>Seconds from a light coming on in the row to his setting off, time enough to see it lit.</summary>
    public float secondsBeforeSettingOff = 5;

    /// <summary>The squares that he crosses; a light in any of them sends him.</summary>
    public List<BoardSquare> row = [];

    /// <summary>Where he turns, one at each end of the row; he begins at the first.</summary>
    public List<Transform> ends = [];

    private int next = 1;
    private bool walking;

    /// <summary>The rounds that he has walked to their end.</summary>
    public int Rounds { get; private set; }

    protected override void OnFrame()
    {
        if (!walking && row.Any(static square => square.Checked))
            Walk().Forget();
    }

    private async Task Walk()
    {
        walking = true;
        await World.Clock.Delay(secondsBeforeSettingOff, Lifetime);
        var to = ends[next].Position;
        var legs = Owner.Require<IEnemyWalker>();
        legs.BeginAbility(run: false);
        legs.SetDestination(Owner.Require<IPathCalculator>().CalculatePath(to), to);
        await World.Clock.Until(() => Vector3.Distance(legs.Position with { Y = to.Y }, to) < Arrived, Lifetime);
        legs.StopAbility();
        (next, walking) = (1 - next, false);
        Rounds++;
    }
}
