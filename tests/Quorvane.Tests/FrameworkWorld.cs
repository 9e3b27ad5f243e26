using Quorvane.Game;
using Quorvane.Utils;

namespace Quorvane.Tests;

/// <summary>A test world with the framework's real services bound, each made on first request.</summary>
public class FrameworkWorld : TestWorld
{
    public FrameworkWorld(WorldOptions? options = null)
        : base(options)
    {
        Bind<ITimeAdapter>(() => new TimeAdapter());
        Bind<IGameRestarter>(() => new GameRestarter());
    }
}
