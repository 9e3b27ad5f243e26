namespace Maze.Content.Films;

/// <summary>Gathers a film's tracks as its picture is put together, so each part states its own motion.</summary>
public sealed class Reel(float seconds)
{
    private readonly List<Track> tracks = [];

    /// <summary>Of a fixed size, with its centre that far from its parent's.</summary>
    public static CanvasRect At(float x, float y, float width, float height) =>
        CanvasRect.At(Anchor.Center, x, y, width, height);

    /// <summary>Drives the opacity of a part and of all in it.</summary>
    public SceneObject Fade(SceneObject part, params (float Time, float Alpha)[] keys)
    {
        var group = new CanvasGroup();
        tracks.Add(new ValueTrack(Curve.Linear(keys), alpha => group.alpha = alpha));
        return part.With(group);
    }

    /// <summary>Shows a part only for that stretch.</summary>
    public SceneObject Cut(SceneObject part, float from, float until = float.PositiveInfinity) =>
        Driven(part, new ActivationTrack(part, from, until));

    /// <summary>Turns a part about its pivot, in degrees anticlockwise.</summary>
    public SceneObject Turn(SceneObject part, Curve degrees) =>
        Driven(part, new PoseTrack(part) { Euler = time => new Vector3(0, 0, degrees.Evaluate(time)) });

    public SceneObject Zoom(SceneObject part, params (float Time, float Scale)[] keys) =>
        Driven(part, new ValueTrack(Curve.Linear(keys), scale => part.Transform.LocalScale = new(scale, scale, 1)));

    /// <summary>Calls back in every frame with the time into the film.</summary>
    public void Each(Action<float> show) => tracks.Add(new ValueTrack(Curve.Linear((0, 0), (seconds, seconds)), show));

    /// <summary>The player for the film's root, to be asked for after all its parts.</summary>
    public TimelinePlayer Player(params IEnumerable<(float Time, string Name)> sounds) =>
        new() { timeline = new Timeline(seconds, [.. tracks, new SoundTrack(sounds)]) };

    private SceneObject Driven(SceneObject part, Track track)
    {
        tracks.Add(track);
        return part;
    }
}
