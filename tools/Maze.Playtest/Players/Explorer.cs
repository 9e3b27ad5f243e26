using Maze.Content.Models;
using Maze.Playtest.Games;

namespace Maze.Playtest.Players;

/// <summary>Plays a maze: searches it room by room, works the switches in order and makes for the lift.</summary>
public sealed class Explorer(HeadlessGame game, Legs legs)
{
    private const float SecondsBetweenThoughts = 0.3f;

    /// <summary>Near enough to a switch's standing spot to work it.</summary>
    private const float SwitchReach = 0.45f;

    // What speaks for and against a goal, in metres of walking.
    private const float SearchCost = 100, RiskCost = 1000, DeadEndCost = 12, ChangeOfMindCost = 2;

    /// <summary>A way that is riskier is not taken for any goal's sake.</summary>
    private const float BearableRisk = 0.15f;

    /// <summary>After this many seconds of getting nowhere, a wary player makes a dash for it.</summary>
    private const float Patience = 45;

    private readonly Wariness wariness = new(game);
    private readonly NavPath way = new();
    private double nextThought;
    private bool isFleeing;

    public FloorKnowledge? Knowledge { get; private set; }

    public Goal? Goal { get; private set; }

    /// <summary>When a room was last entered for the first time, or a goal reached.</summary>
    public double LastProgress { get; private set; }

    public void Act(Plan plan)
    {
        if (Knowledge is null || Knowledge.Level != game.State.Level)
            (Knowledge, Goal, isFleeing) = (new FloorKnowledge(game.State.Level!), null, false);

        var temper = game.State.IsTraining ? Temper.Heedless : plan.Temper;
        if (temper == Temper.Reckless)
        {
            legs.WalkTo(game.State.Enemy?.Position ?? game.State.Position);
            return;
        }

        if (temper == Temper.Wary)
            wariness.Listen();
        if (Knowledge.LookAround() || (Goal is not null && !isFleeing && !Knowledge.IsOpen(Goal)))
            (LastProgress, nextThought) = (game.Seconds, 0);
        if (game.Seconds >= nextThought)
            Think(Knowledge, plan);
        if (Goal is not null)
            Pursue(Goal);
    }

    private void Pursue(Goal goal)
    {
        if (goal.Kind == GoalKind.Switch && Vector3.Distance(game.State.Position, goal.Spot) < SwitchReach)
            legs.LookAt(goal.Subject.Transform.Position + Vector3.Up * Breaker.Middle);
        else
            legs.Go(wariness.Dodge(legs.WayTo(goal.Spot)));
    }

    private void Think(FloorKnowledge floor, Plan plan)
    {
        nextThought = game.Seconds + SecondsBetweenThoughts;
        var isChased = game.State.IsChased && wariness.Threat is not null;
        var errand = BestErrand(floor, plan, isChased);
        isFleeing = errand is null && wariness.Threat is not null;
        Goal = isFleeing ? BestRefuge(floor, wariness.Threat!.Value) : errand;
    }

    private Goal? BestErrand(FloorKnowledge floor, Plan plan, bool isChased)
    {
        var isDesperate = game.Seconds - LastProgress > Patience;
        (Goal? Goal, float Cost) best = (null, float.MaxValue);
        foreach (var goal in floor.Goals)
        {
            var isWanted = goal.Kind switch
            {
                GoalKind.Coin => plan.CollectsCoins && wariness.Threat is null
                    && (goal == Goal || goal.Room == floor.CurrentRoom),
                GoalKind.Exit => true,
                _ => !isChased || isDesperate,
            };
            if (!isWanted || !floor.IsOpen(goal) || !FindWay(game.State.Position, goal))
                continue;

            var cost = way.Length + RankOf(goal) * SearchCost - (goal == Goal ? ChangeOfMindCost : 0);
            if (cost < best.Cost && (isDesperate || wariness.RiskOf(way) <= BearableRisk))
                best = (goal, cost);
        }

        return best.Goal;

        // Coins at hand come first; searching on comes last.
        static int RankOf(Goal goal) => goal.Kind switch { GoalKind.Coin => 0, GoalKind.Room => 2, _ => 1 };
    }

    /// <summary>The room that is farthest from the enemy, of those that can be reached without passing him.</summary>
    private Goal? BestRefuge(FloorKnowledge floor, Vector3 threat)
    {
        (Goal? Goal, float Cost) best = (null, float.MaxValue);
        foreach (var goal in floor.Goals)
        {
            if (goal.Kind != GoalKind.Room || !FindWay(threat, goal))
                continue;

            var cost = (goal.Room.ConnectionAmount < 2 ? DeadEndCost : 0) - way.Length
                - (goal == Goal ? ChangeOfMindCost : 0);
            if (cost >= best.Cost || !FindWay(game.State.Position, goal))
                continue;

            // In a chase, staying put gets one caught as surely as running into him.
            cost += RiskCost * (game.State.IsChased && goal.Room == floor.CurrentRoom ? 1 : wariness.RiskOf(way));
            if (cost < best.Cost)
                best = (goal, cost);
        }

        return best.Goal;
    }

    private bool FindWay(Vector3 from, Goal goal) => game.World.Navigation.CalculatePath(from, goal.Spot, way);
}
