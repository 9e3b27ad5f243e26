using System.Runtime.InteropServices;

namespace Quorvane.Engine.Audio;

/// <summary>
/// Turns playbacks into samples. It is the one part of a world that a second thread may enter, so that a sound
/// device is still fed while the game thread builds a level.
/// </summary>
internal sealed class MixRenderer
{
    public const int BlockFrames = 256;
    private const float Ceiling = 0.95f;

    // Per sample: the limiter lets go over about a quarter of a second.
    private const float LimiterRelease = 0.0001f;

    private readonly Lock gate = new();
    private readonly Dictionary<Submix, Strip> strips = [];
    private readonly List<Ducker> duckers = [];
    private readonly Vector2[] scratch = new Vector2[BlockFrames];
    private readonly Vector2[] roomScratch = new Vector2[BlockFrames];
    private volatile bool inUse;
    private float limiterGain = 1;

    public bool IsInUse => inUse;

    public void Update(Playback playback, Submix output, Ears ears, float pitch, bool held, Ducked ducking)
    {
        lock (gate)
        {
            if (!strips.TryGetValue(output, out var strip))
                strips[output] = strip = new Strip();

            if (!playback.IsListed)
            {
                strip.Playbacks.Add(playback);
                (playback.Keys, playback.GivesWayTo) = (ducking.Keys, ducking.GivesWayTo);
                if (ducking.GivesWayTo is { } ducker && !strip.Duckers.Contains(ducker))
                    strip.Duckers.Add(ducker);

                foreach (var each in ducking.Keys.Append(ducking.GivesWayTo).OfType<Ducker>())
                {
                    if (!duckers.Contains(each))
                        duckers.Add(each);
                }
            }

            (strip.Effects, strip.Room) = (output.Effects, output.Room);
            (playback.IsListed, playback.Ears, playback.Pitch, playback.IsHeld) = (true, ears, pitch, held);
        }
    }

    /// <summary>The voice is over. Unless it was cut off, its last samples still play out.</summary>
    public void Release(Playback playback, bool cutOff)
    {
        lock (gate)
            (playback.IsCutOff, playback.IsHeld) = (cutOff, false);
    }

    public float Render(Span<float> interleavedStereo)
    {
        inUse = true;
        var deepest = 1f;
        var frames = MemoryMarshal.Cast<float, Vector2>(interleavedStereo);
        frames.Clear();
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            lock (gate)
            {
                foreach (var ducker in duckers)
                    ducker.BeginBlock(block.Length);

                // What gives way comes after what it gives way to, which must have been heard first.
                foreach (var givesWay in (ReadOnlySpan<bool>)[false, true])
                {
                    foreach (var strip in strips.Values)
                    {
                        if (strip.Duckers.Count > 0 == givesWay)
                            strip.AddTo(block, scratch.AsSpan(0, block.Length), roomScratch.AsSpan(0, block.Length));
                    }
                }
            }

            deepest = MathF.Min(deepest, Limit(block));
        }

        return deepest;
    }

    private float Limit(Span<Vector2> block)
    {
        var deepest = 1f;
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;

            frame *= limiterGain;
            deepest = MathF.Min(deepest, limiterGain);
        }

        return deepest;
    }

    private sealed class Strip
    {
        private readonly Reverb reverb = new();
        private LowPass filter;

        public List<Playback> Playbacks { get; } = [];

        /// <summary>Of the playbacks here that give way to others.</summary>
        public List<Ducker> Duckers { get; } = [];

        public MixEffects Effects { get; set; }

        public RoomAcoustics Room { get; set; }

        public void AddTo(Span<Vector2> block, Span<Vector2> dry, Span<Vector2> room)
        {
            dry.Clear();
            room.Clear();
            for (var i = Playbacks.Count - 1; i >= 0; i--)
            {
                if (!Playbacks[i].AddTo(dry, room))
                    Playbacks.RemoveAt(i);
            }

            foreach (var ducker in Duckers)
                ducker.AddTo(dry);

            var (openness, wet) = (LowPass.Openness(Effects.LowPassHz), Effects.Reverb * Room.Level);
            if (wet > 0)
                reverb.Tune(Room);

            for (var i = 0; i < block.Length; i++)
                block[i] += filter.Next(wet > 0 ? dry[i] + reverb.Next(room[i]) * wet : dry[i], openness);
        }
    }
}

/// <summary>The duckers that a voice is a key to, and the one whose bus it is on, if that bus gives way.</summary>
internal readonly record struct Ducked(Ducker[] Keys, Ducker? GivesWayTo);
