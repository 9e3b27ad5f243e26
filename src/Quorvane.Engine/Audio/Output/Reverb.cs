namespace Quorvane.Engine.Audio;

/// <summary>The echo of a bare room: four damped stereo delays that feed each other.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Openness = 0.5f;
    private const float Smear = 0.6f;

    // Lengths without common factors, so that the echoes never fall into a rhythm.
    private readonly Vector2[][] lines = [new Vector2[1031], new Vector2[1439], new Vector2[1871], new Vector2[2333]];
    private readonly Vector2[][] smears = [new Vector2[149], new Vector2[263], new Vector2[421]];
    private readonly LowPass[] damping = new LowPass[4];
    private long position;

    public Vector2 Next(Vector2 input)
    {
        position++;
        input = Smeared(input);
        var (a, b, c, d) = (Tap(0), Tap(1), Tap(2), Tap(3));
        Feed(0, input + (a + b + c + d) * (Feedback / 2));
        Feed(1, input + (a - b + c - d) * (Feedback / 2));
        Feed(2, Swapped(a + b - c - d) * (Feedback / 2));
        Feed(3, Swapped(a - b - c + d) * (Feedback / 2));
        return new Vector2((a + c).X, (b + d).Y) / 2;
    }

    private static Vector2 Swapped(Vector2 frame) => new(frame.Y, frame.X);

    // Spreads a click over some milliseconds, or a footstep's echo would be a flutter of single clicks.
    private Vector2 Smeared(Vector2 frame)
    {
        foreach (var line in smears)
        {
            ref var delayed = ref line[position % line.Length];
            var fed = frame + LowPass.Floor + delayed * Smear;
            (frame, delayed) = (delayed - fed * Smear, fed);
        }

        return frame;
    }

    private Vector2 Tap(int line) => lines[line][position % lines[line].Length];

    private void Feed(int line, Vector2 frame) =>
        lines[line][position % lines[line].Length] = damping[line].Next(frame, Openness);
}
