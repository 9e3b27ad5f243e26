namespace Quorvane.Utils;

/// <summary>The waits of game logic. They count game time, so a pause holds them; a cancelled one throws.</summary>
public interface ITimeAdapter
{
    Task Delay(int milliseconds, CancellationToken ct = default);

    Task Delay(TimeSpan time, CancellationToken ct = default);
}
