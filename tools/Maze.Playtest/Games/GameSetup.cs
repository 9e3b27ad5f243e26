using Maze.Game;

namespace Maze.Playtest.Games;

/// <summary>The machine that a <see cref="HeadlessGame"/> runs on.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Give a second game the store of the first, and it is a restart.</summary>
    public Preferences Store { get; init; } = new();

    public Log Log { get; init; } = new();

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize { get; init; } = new(1280, 720);

    /// <summary>In seconds.</summary>
    public float FrameTime { get; init; } = 1 / 60f;

    /// <summary>The English name of the user's language.</summary>
    public string SystemLanguage { get; init; } = "English";

    /// <summary>Brings the store to where it is once a player has reached that level in both modes.</summary>
    public GameSetup Reached(int level)
    {
        // A first start overwrites the highscores with their defaults, so it has to be behind us.
        using (var firstStart = new HeadlessGame(this with { Log = new Log(), FrameTime = World.MaxDeltaTime }))
            firstStart.RunUntil(() => Store.Has(Quorvane.Data.SettingKeys.Language));

        Store.SetInt(MazeSettings.NormalHighscoreKey, level);
        Store.SetInt(MazeSettings.TrainingHighscoreKey, level);
        return this;
    }
}
