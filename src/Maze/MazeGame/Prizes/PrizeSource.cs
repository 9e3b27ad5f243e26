using Maze.Game;
using Quorvane.Data;

namespace Maze.Data;

/// <summary>The prize rule: the current mode's curve, rounded to whole fives.</summary>
public abstract class PrizeSource : Component
{
    private const int PrizeStep = 5;

    [Inject] private ISettings settings = null!;

    protected int Prize(int level, Curve normal, Curve training)
    {
        var curve = settings.IsNormalMode ? normal : training;
        return Scalar.RoundToInt(curve.Evaluate(level) / PrizeStep) * PrizeStep;
    }
}
