namespace Quorvane.Engine.Audio;

/// <summary>
/// Plays sounds by name. Which voices live is settled by frames alone, so a game runs the same heard or unheard;
/// samples are made only for whoever calls <see cref="Render"/>.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Besides one for each new placed voice, so that none starts unmuffled behind a wall.
    private const int WayChecksPerFrame = 2;

    // A search of the floor for a way round a wall costs more than a line; new voices have the first call on these.
    private const int SearchesPerFrame = 4;

    private readonly Dictionary<string, GroupState> groups = [];
    private readonly Dictionary<string, Bus> buses = [];

    // For each bus, the duckers of those that give way to it.
    private readonly Dictionary<string, Ducker[]> keys = [];
    private readonly List<Submix> submixes = [];
    private readonly List<Voice> voices = [];
    private readonly MixRenderer renderer = new();
    private readonly List<Voice> scattering = [];
    private int wayCheckTurn;

    // Its own generator: adding a variation to a sound must not change the mazes.
    private readonly Rng random;

    internal Mixer(int seed)
    {
        random = new Rng(seed);
        Music = new MusicPlayer(this);
    }

    /// <summary>Raised for each sound asked for by name, whether or not a group has that name.</summary>
    public event Action<string>? Requested;

    public MusicPlayer Music { get; }

    /// <summary>The live voices, without the music.</summary>
    public IReadOnlyList<Voice> Voices => voices;

    public IEnumerable<SoundGroup> Groups => groups.Values.Select(state => state.Group);

    /// <summary>Every recording known so far, for a host to prepare in the background.</summary>
    public IEnumerable<Sound> Sounds =>
        Groups.SelectMany(group => group.Variations).Concat(Music.Playlists.SelectMany(playlist => playlist.Songs));

    /// <summary>
    /// Set by a host that prepares sounds in the background: it is handed each sound that is wanted before it is
    /// ready, and the voice stays silent meanwhile. Without it a sound is computed by the render that needs it.
    /// </summary>
    public Action<Sound>? PrepareSoon { get; set; }

    /// <summary>Of everything but the music.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>Holds every voice, and the music.</summary>
    public bool IsPaused { get; set; }

    internal List<AudioListener> Listeners { get; } = [];

    public void Add(SoundGroup group) => groups[group.Name] = new GroupState(group);

    public void Add(Bus bus)
    {
        buses[bus.Name] = bus;
        if (bus is { Ducking: { } ducking, Ducker: { } ducker })
            keys[ducking.Under] = [.. keys.GetValueOrDefault(ducking.Under, []), ducker];

        if (!submixes.Contains(bus.Output))
            submixes.Add(bus.Output);
    }

    /// <summary>The bus of that name; a plain one is made on first mention.</summary>
    public Bus Bus(string name)
    {
        if (!buses.ContainsKey(name))
            Add(new Bus(name, new Submix()));

        return buses[name];
    }

    /// <summary>Plays a variation of the named group. An unknown name plays nothing.</summary>
    public Voice? Play(string name, SoundPlace place = default, float volume = 1, float pitch = 1, float delay = 0)
    {
        Requested?.Invoke(name);
        if (groups.GetValueOrDefault(name) is not { Group: { Variations.Length: > 0 } group } state)
            return null;

        if (!group.Interrupts && CountVoices(group) >= group.MaxVoices)
            return null;

        MakeRoomIn(group);
        var detune = 1 + random.Range(-group.PitchSpread, group.PitchSpread);
        var voice = new Voice(group, state.NextVariation(random), Bus(group.Bus), place, volume, pitch * detune, delay);
        voices.Add(voice);
        return voice;
    }

    public bool IsPlaying(string name) => voices.Exists(voice => voice.IsPlaying && voice.Group.Name == name);

    public void Stop(string name, float fadeSeconds = 0) =>
        StopWhere(static (voice, name) => voice.Group.Name == name, name, fadeSeconds);

    /// <summary>Stops what was played at or following a transform: one group, or all of it.</summary>
    public void Stop(Transform emitter, string? name = null, float fadeSeconds = 0) => StopWhere(
        static (voice, of) => voice.Place.Emitter == of.Emitter && (of.Name is null || voice.Group.Name == of.Name),
        (Emitter: emitter, Name: name),
        fadeSeconds);

    /// <summary>Stops the music too.</summary>
    public void StopAll()
    {
        StopWhere(static (_, _) => true, 0, 0);
        Music.Stop();
    }

    /// <summary>Scales all voices of the group, present and future; 1 until it is changed.</summary>
    public float GroupVolume(string name) => groups.TryGetValue(name, out var state) ? state.Volume.Value : 1;

    public void FadeGroup(string name, float volume, float seconds = 0) =>
        groups.GetValueOrDefault(name)?.Volume.FadeTo(volume, seconds);

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any one thread may call it.</summary>
    /// <returns>The deepest cut that the limiter made in them, as a gain: 1 if it let them through untouched.</returns>
    public float Render(Span<float> interleavedStereo) => renderer.Render(interleavedStereo);

    internal void Advance(float seconds)
    {
        foreach (var state in groups.Values)
            state.Volume.Advance(seconds);

        foreach (var submix in submixes)
            submix.Advance(seconds);

        Scatter(seconds);
        if (renderer.IsInUse && Listeners.Count > 0)
            CheckWays(Listeners[^1]);

        Advance(voices, seconds, MasterVolume, paused: false);
        Music.Advance(seconds);
    }

    internal void Advance(List<Voice> playing, float seconds, float volume, bool paused)
    {
        foreach (var voice in playing)
        {
            var held = paused || IsPaused || voice.Bus.IsPaused;

            // Heard before it advances, so that a click shorter than a frame still sounds.
            if (renderer.IsInUse && !voice.WasStopped)
                Publish(voice, seconds, volume, held || voice.Delay > 0);

            voice.Advance(seconds, held);
            if (!voice.IsPlaying && voice.Playback is { } playback)
                renderer.Release(playback, cutOff: voice.WasStopped);
        }

        playing.RemoveAll(static voice => !voice.IsPlaying);
    }

    private void Publish(Voice voice, float seconds, float volume, bool held)
    {
        if (!voice.Sound.IsReady && PrepareSoon is { } prepareSoon)
        {
            if (!voice.IsAwaitingSamples)
                prepareSoon(voice.Sound);

            voice.IsAwaitingSamples = true;
            return;
        }

        // Stored volumes are applied unchecked, so nonsense may arrive here.
        var gain = volume * voice.Volume * voice.Group.Gain * GroupVolume(voice.Group.Name) * voice.Bus.Gain
            * (voice.Scatterer?.Volume ?? 1);
        var ears = Listeners.Count > 0 ? Ears.Hear(voice, Listeners[^1], seconds) : Ears.Unplaced;
        voice.Playback ??= new Playback(voice.Sound, voice.Group.Loops);
        ears = ears.Scaled(gain > 0 ? MathF.Min(gain, 8) : 0);
        ears = ears with { Send = ears.Send * voice.Bus.RoomSend };
        var ducking = new Ducked(keys.GetValueOrDefault(voice.Bus.Name, []), voice.Bus.Ducker);
        renderer.Update(voice.Playback, voice.Bus.Output, ears, voice.Pitch, held, ducking);
    }

    private void Scatter(float seconds)
    {
        foreach (var voice in voices)
        {
            var scatters = voice.Group.Scatters;
            if (scatters is not { Groups.Count: > 0 } || IsPaused || voice.Bus.IsPaused)
                continue;

            // The first comes after half a gap at most, so that a player who stays a moment hears one.
            voice.NextScatter ??= random.Range(0, scatters.LongestGap / 2);
            voice.NextScatter -= seconds;
            if (voice.NextScatter <= 0)
                scattering.Add(voice);
        }

        foreach (var loop in scattering)
        {
            var scatters = loop.Group.Scatters!;
            loop.NextScatter = random.Range(scatters.ShortestGap, scatters.LongestGap);
            if (loop.IsPlaying && Play(random.Pick(scatters.Groups)) is { } scattered)
                (scattered.Scatterer, scattered.Pan) = (loop, random.Range(-scatters.Width, scatters.Width));
        }

        scattering.Clear();
    }

    private void CheckWays(AudioListener listener)
    {
        var searches = SearchesPerFrame;
        foreach (var voice in voices)
        {
            if (voice.Occlusion is null && voice.Place.Position is { } position)
                voice.Way = listener.FindWay(position, voice.Group, ref searches);
        }

        // The turns pass over unplaced voices, which have no way to check.
        var checks = WayChecksPerFrame;
        for (var looked = 0; looked < voices.Count && checks > 0; looked++)
        {
            wayCheckTurn = (wayCheckTurn + 1) % voices.Count;
            var voice = voices[wayCheckTurn];
            if (voice.Occlusion is not null && voice.Place.Position is { } position)
            {
                voice.Way = listener.FindWay(position, voice.Group, ref searches);
                checks--;
            }
        }
    }

    private int CountVoices(SoundGroup group)
    {
        var count = 0;
        foreach (var voice in voices)
            count += voice.IsPlaying && ReferenceEquals(voice.Group, group) ? 1 : 0;

        return count;
    }

    private void MakeRoomIn(SoundGroup group)
    {
        var newer = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].IsPlaying && ReferenceEquals(voices[i].Group, group) && ++newer >= group.MaxVoices)
                voices[i].Stop();
        }
    }

    // What to match goes in beside the test, which then needs no closure: ambiences are stopped at every doorway.
    private void StopWhere<TWhat>(Func<Voice, TWhat, bool> match, TWhat what, float fadeSeconds)
    {
        foreach (var voice in voices)
        {
            if (match(voice, what))
                voice.Stop(fadeSeconds);
        }
    }

    private sealed class GroupState(SoundGroup group)
    {
        public Fader Volume = new(1);
        private int last;

        public SoundGroup Group => group;

        /// <summary>Any but the one before.</summary>
        public Sound NextVariation(Rng random)
        {
            last = (last + random.Range(1, group.Variations.Length)) % group.Variations.Length;
            return group.Variations[last];
        }
    }
}
