namespace Quorvane.Engine.Audio;

/// <summary>The echo of a room: four damped stereo delays that feed each other, behind three that smear it.</summary>
internal sealed class Reverb
{
    private const float Smear = 0.6f;

    // Lengths without common factors, so that the echoes never fall into a rhythm.
    private static readonly int[] Lengths = [1031, 1439, 1871, 2333];

    // A few milliseconds: hard walls close together ring at its harmonics.
    private const int RingFrames = 167;

    private readonly Vector2[][] lines = Array.ConvertAll(Lengths, length => new Vector2[length]);
    private readonly Vector2[][] smears = [new Vector2[149], new Vector2[263], new Vector2[421]];
    private readonly Vector2[] ringLine = new Vector2[RingFrames];
    private readonly LowPass[] damping = new LowPass[4];
    private readonly float[] keeps = new float[4];
    private float openness;
    private float smear;
    private float ring;
    private long position;

    /// <summary>Tunes it to a room; called between blocks, so a room that changes slowly changes smoothly.</summary>
    public void Tune(RoomAcoustics room)
    {
        var seconds = MathF.Max(room.Seconds, 0.05f);
        for (var line = 0; line < keeps.Length; line++)
            keeps[line] = MathF.Pow(10, -3f * Lengths[line] / (seconds * Mixer.SampleRate));

        openness = LowPass.Openness(room.BrightHz);
        smear = Smear * (1 - room.Ring);
        ring = room.Ring * 0.6f;
    }

    public Vector2 Next(Vector2 input)
    {
        position++;
        input = Smeared(Rung(input));
        var (a, b, c, d) = (Tap(0), Tap(1), Tap(2), Tap(3));
        Feed(0, input + (a + b + c + d) / 2);
        Feed(1, input + (a - b + c - d) / 2);
        Feed(2, Swapped(a + b - c - d) / 2);
        Feed(3, Swapped(a - b - c + d) / 2);
        return new Vector2((a + c).X, (b + d).Y) / 2;
    }

    private static Vector2 Swapped(Vector2 frame) => new(frame.Y, frame.X);

    private Vector2 Rung(Vector2 frame)
    {
        if (ring <= 0)
            return frame;

        ref var delayed = ref ringLine[position % RingFrames];
        delayed = frame + LowPass.Floor + delayed * ring;
        return delayed;
    }

    // Spreads a click over some milliseconds, or a footstep's echo would be a flutter of single clicks.
    private Vector2 Smeared(Vector2 frame)
    {
        foreach (var line in smears)
        {
            ref var delayed = ref line[position % line.Length];
            var fed = frame + LowPass.Floor + delayed * smear;
            (frame, delayed) = (delayed - fed * smear, fed);
        }

        return frame;
    }

    private Vector2 Tap(int line) => lines[line][position % lines[line].Length];

    private void Feed(int line, Vector2 frame) =>
        lines[line][position % lines[line].Length] = damping[line].Next(frame * keeps[line], openness);
}
