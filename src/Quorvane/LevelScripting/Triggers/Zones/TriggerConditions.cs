using Quorvane.Views;

namespace Quorvane.Game.Environment;

/// <summary>The test of every link of a zone: all its conditions hold, asked in order; none at all is no bar.</summary>
internal static class TriggerConditions
{
    public static bool AllMet(this List<ShowViewCondition>? conditions) =>
        conditions is null || conditions.TrueForAll(static condition => condition.ConditionIsMet());
}
