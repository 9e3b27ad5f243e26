/*
 * Checks when the condition for having no hints left is met, by showing the hints of two objects
 * round after round. Hint builds an object that carries its hints, their text source and the
 * condition, and Condition fetches the condition from that same object.
 */
using Quorvane.Game.Hints;
using Quorvane.Views.Hints;

namespace Quorvane.Tests.HintsMonetization.Hints.InLevel;

public sealed class NoHintsConditionTests
{
    [Fact]
    public void It_holds_once_nothing_is_left_that_has_not_been_seen()
    {
        using var world = new FrameworkWorld();
        var (once, again) = (Hint(world, repeatedAfter: false), Hint(world, repeatedAfter: true));
        var (onceCondition, againCondition) = (Condition(once), Condition(again));
        // This condition stands on an object without any hints, and so it is met from the start.
        var bare = world.Spawn(new ShowViewNoHintsAvailableCondition());
        world.Step();
        List<(bool, bool)> met = [];
        // Each round reads the conditions before showing, so round n tells the state after n
        // showings, counted from zero.
        for (var shown = 0; shown < 3; shown++)
        {
            once.UpdateHint();
            again.UpdateHint();
            met.Add((onceCondition.ConditionIsMet(), againCondition.ConditionIsMet()));
            once.ShowHint(default);
            again.ShowHint(default);
        }

        // One showing uses up the single hint, so its condition is met from the second round. The
        // other object still has its repeatable hint unseen then, and needs a second showing. A
        // repeatable hint that was seen once no longer counts as left, though it can still be
        // shown.
        Assert.Equal([(false, false), (true, false), (true, true)], met);
        Assert.True(bare.ConditionIsMet());
    }

    /// <summary>An object's hints: one that is not repeated, and maybe a repeated one after it.</summary>
    private static InteractableHint Hint(FrameworkWorld world, bool repeatedAfter)
    {
        var hint = new InteractableHint();
        var source = new ShowTextSource();
        hint.hints.Add(new HintInfo { hint = "first", textSource = source });
        if (repeatedAfter)
            hint.hints.Add(new HintInfo { hint = "second", textSource = source, canBeRepeated = true });

        world.Spawn(new SceneObject("Hinted") { hint, source, new ShowViewNoHintsAvailableCondition() });
        return hint;
    }

    private static ShowViewNoHintsAvailableCondition Condition(InteractableHint hint) =>
        hint.Owner.Require<ShowViewNoHintsAvailableCondition>();
}
