/*
 * Turns a switch type, a colour and a pose into a scene object, by copying the template listed for
 * that type and colouring the copy through its configurator.
 */
using Quorvane.Utils;

namespace Maze.Game;

public sealed record SwitchColor(BuildableColor buildableColor);

public sealed class SwitchBuilderService : Component, ISwitchBuilderService
{
    public List<MazeSwitch> switches = [];
    public List<SwitchColor> switchColors = [];

    [Inject] private IQuorvaneFactory quorvaneFactory = null!;

    public int ColorAmount => switchColors.Count;

    public SceneObject Build(SwitchType st, BuildableColor color, Transform trans)
    {
        // First throws if no entry has this type; of several, the earliest is used.
        var built = quorvaneFactory.InstantiatePrefab(switches.First(kind => kind.Type == st).Template);
        built.Transform.SetPose(trans.Position, trans.Rotation);

        var configurator = built.Require<IBuildableConfigurator>();
        // SetColor only changes what is shown, so Color is stored too, for conditions that compare
        // it later.
        configurator.Color = color;
        configurator.SetColor(color);
        return built;
    }
}
