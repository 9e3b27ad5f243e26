using Maze.Playtest.Games;
using Maze.Playtest.Players;

namespace Maze.Tests.Flow;

/// <summary>The whole game and a scripted player. Disposing it fails the test if an error was logged.</summary>
internal sealed class PlayedGame : IDisposable
{
    public const float FrameTime = 1 / 30f;

    /// <summary>For a span of time made of a few waits, each of which may end a frame late.</summary>
    public const float Slack = 5 * FrameTime;

    private const string EventPrefix = "Analytics ";

    public PlayedGame(Plan? plan = null, GameSetup? setup = null)
    {
        setup = (setup ?? new GameSetup()) with { FrameTime = FrameTime, Log = new Log() };
        setup.Log.Written += entry => Messages.Add(entry.Message);
        Game = new HeadlessGame(setup);
        Player = new ScriptedPlayer(Game, plan ?? new Plan());
    }

    public HeadlessGame Game { get; }

    public ScriptedPlayer Player { get; }

    public GameState State => Game.State;

    public World World => Game.World;

    public List<string> Messages { get; } = [];

    public int ExpectedErrors { get; set; }

    /// <summary>The parameters of every usage event of that name so far, as "Level=1 Mode=Normal".</summary>
    public List<string> Events(string name) =>
    [
        .. Messages
            .Where(message => message.StartsWith($"{EventPrefix}{name} ", StringComparison.Ordinal))
            .Select(message => message[(EventPrefix.Length + name.Length + 1)..]),
    ];

    public void Dispose()
    {
        Game.Dispose();
        Assert.True(Game.Errors.Count == ExpectedErrors, string.Join('\n', Game.Errors));
    }
}
