namespace Quorvane.Game.Interaction;

public static class ResponseExtensions
{
    /// <summary>Starts every response in order, then waits for all. One that fails doesn't stop the others.</summary>
    public static Task RunTogether<T>(this IEnumerable<T> responses, Func<T, Task> run) =>
        Task.WhenAll(responses.Select(async response => await run(response)));
}
