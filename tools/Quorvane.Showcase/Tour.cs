namespace Quorvane.Showcase;

/// <summary>
/// Walks from the entrance to each station in turn and plays it, stepping the world itself. A station fails if its
/// outcome does not happen or if anything logs an error while it is played.
/// </summary>
public sealed class Tour(ShowcaseWorld wing)
{
    private const float StationTimeout = 120;

    /// <summary>Given, it is called with a name before and after each station, for a picture.</summary>
    public Action<string>? Picture { get; init; }

    /// <summary>The length of each next frame, in seconds: a steady 60 a second unless given, as a slow machine's.</summary>
    public Func<float> FrameTime { get; init; } = static () => 1 / 60f;

    public IReadOnlyList<string> Run()
    {
        List<string> failures = [];
        for (var i = 0; i < wing.Stations.Count; i++)
        {
            var station = wing.Stations[i];
            var failure = PlayStation(i);
            if (failure is not null)
                failures.Add($"{station.Name}: {failure}");

            Console.WriteLine($"{station.Name}: {failure ?? "done"}");
        }

        return failures;
    }

    /// <summary>
    /// Walks to one station from wherever the visitor stands, plays it and walks back out, and says what went wrong:
    /// the outcome that did not happen, or the first error logged while it was played. Nothing, if it did what it says.
    /// </summary>
    public string? PlayStation(int index)
    {
        var errorsBefore = wing.Errors.Count;
        var failure = Play(wing.Stations[index], index);
        return failure ?? (wing.Errors.Count > errorsBefore ? wing.Errors[errorsBefore] : null);
    }

    /// <summary>Plays steps of a visitor's own, beside a station's, and says what went wrong as for a station.</summary>
    public string? PlaySteps(Func<Visitor, Task> steps)
    {
        var errorsBefore = wing.Errors.Count;
        var failure = Finish(steps(wing.Visitor), "steps");
        return failure ?? (wing.Errors.Count > errorsBefore ? wing.Errors[errorsBefore] : null);
    }

    private string? Play(Station station, int index)
    {
        var doorway = Wing.DoorwayOf(index);
        var visitor = wing.Visitor;
        var failure = Finish(Overlook(doorway));
        if (failure is not null)
            return failure;

        Picture?.Invoke($"{station.Name}-before");
        failure = Finish(station.Play(visitor), station.Name);
        failure ??= Finish(PutDownWhatIsHeld());
        failure ??= Finish(Overlook(doorway));
        Picture?.Invoke($"{station.Name}-after");
        var leaving = Finish(Leave(doorway));
        return failure ?? leaving;
    }

    /// <summary>Goes along the corridor and through the doorway, to stand just inside facing the back wall.</summary>
    private async Task Overlook(Vector3 doorway)
    {
        await wing.Visitor.WalkTo(doorway with { Z = Wing.CorridorWidth / 2 });
        await wing.Visitor.WalkTo(doorway + Vector3.Forward * 0.4f);
        await wing.Visitor.LookAt(doorway + new Vector3(0, 1.3f, Wing.RoomDepth));
    }

    /// <summary>Leaves in the room what the station gave the visitor to carry, as a player would before moving on.</summary>
    private async Task PutDownWhatIsHeld()
    {
        if (wing.Player.ItemsGrabber.CurrentItem is { CanDrop: true })
            await wing.Visitor.PutDown();
    }

    /// <summary>Back out through the doorway into the corridor, since walls stand between one doorway and the next.</summary>
    private async Task Leave(Vector3 doorway)
    {
        await wing.Visitor.WalkTo(doorway + Vector3.Forward * 0.4f);
        await wing.Visitor.WalkTo(doorway with { Z = Wing.CorridorWidth / 2 });
    }

    private string? Finish(Task task, string? station = null)
    {
        var seconds = 0f;
        while (!task.IsCompleted && seconds < StationTimeout)
        {
            var frame = FrameTime();
            wing.Step(frame);
            seconds += frame;
            if (wing.Visitor.PictureWanted is { } name && station is not null)
                Picture?.Invoke($"{station}-{name}");

            wing.Visitor.PictureWanted = null;
        }

        return task switch
        {
            { IsCompletedSuccessfully: true } => null,
            { Exception.InnerException: TourFailure failure } => failure.Message,
            { Exception.InnerException: { } other } => other.ToString(),
            _ => $"still playing after {StationTimeout} s",
        };
    }
}
