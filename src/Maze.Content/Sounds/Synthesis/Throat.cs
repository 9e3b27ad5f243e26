namespace Maze.Content.Sounds.Synthesis;

/// <summary>A voice: the buzz of the vocal cords and the rush of breath, coloured by the mouth's resonances.</summary>
/// <param name="Size">Its length against a man's, which lowers every resonance.</param>
/// <param name="Breath">The air against the tone, in decibels; from about 15 up it whispers.</param>
/// <param name="Rasp">How unevenly the cords close, from 0 to 1.</param>
internal sealed record Throat(float Size, float Breath, float Rasp)
{
    private const float FirstWidthHz = 90;
    private const float WidthStepHz = 55;

    private static readonly float[] UpperFormants = [3400, 4400, 5500, 6600, 7700];

    private static readonly Dictionary<char, Phone> Phones = new()
    {
        ['a'] = new(1, 0.6f, Mouth: new(730, 1090, 2440)),
        ['A'] = new(1, 0.6f, Mouth: new(800, 1600, 2500)),
        ['e'] = new(1, 0.6f, Mouth: new(530, 1840, 2480)),
        ['i'] = new(0.9f, 0.4f, Mouth: new(300, 2200, 2950)),
        ['o'] = new(1, 0.6f, Mouth: new(500, 850, 2400)),
        ['u'] = new(0.9f, 0.6f, Mouth: new(320, 800, 2250)),
        ['y'] = new(1, 0.6f, Mouth: new(500, 1400, 2400)),
        ['r'] = new(0.8f, 0.5f, Mouth: new(420, 1200, 1600)),
        ['l'] = new(0.6f, 0.2f, Mouth: new(360, 1050, 2700)),
        ['w'] = new(0.6f, 0.2f, Mouth: new(300, 650, 2200)),
        ['m'] = new(0.6f, 0.05f, Mouth: new(240, 1000, 2200)),
        ['n'] = new(0.5f, 0.05f, Mouth: new(240, 1500, 2500)),
        ['d'] = new(0.08f, 0, Mouth: new(220, 1700, 2600)),
        ['h'] = new(0, 1),
        ['s'] = new(0, 0.1f, Teeth: 1),
        ['t'] = new(0, 0.2f, Teeth: 0.5f),
        [' '] = new(0, 0),
    };

    /// <summary>Speaks a phrase spelled by ear. Each letter lasts equally long, so a doubled one is held.</summary>
    public Wave Say(Rng rng, string phrase, float seconds, Contour pitch)
    {
        var pace = seconds / phrase.Length;
        var phones = phrase.Select((letter, index) => (Time: (index + 0.5f) * pace, Phone: Phones[letter])).ToList();
        var mouths = phones.FindAll(each => each.Phone.Mouth is not null);
        Contour[] formants =
        [
            .. Enumerable.Range(0, 3).Select(formant =>
                Envelope.Through([.. mouths.Select(each => (each.Time, each.Phone.Mouth!.Value[formant]))])),
            .. UpperFormants.Select(hertz => (Contour)(_ => hertz)),
        ];

        return Mouthed(Cords(rng, seconds, pitch).Shaped(Track(phone => phone.Tone)), formants)
            .Levelled()
            .With(Mouthed(Air(rng, seconds).Shaped(Track(phone => phone.Air)), formants), Breath)
            .With(Oscillator.Hiss(rng, seconds).Shaped(Track(phone => phone.Teeth)).BandPass(6000 / Size, 2.5f), -13)
            .Faded(0.02f, 0.06f);

        Contour Track(Func<Phone, float> value) =>
            Envelope.Through([.. phones.Select(each => (each.Time, value(each.Phone)))]);
    }

    // Every second beat of hoarse cords is weaker, which adds a growl an octave below.
    private Wave Cords(Rng rng, float seconds, Contour pitch)
    {
        var jitter = Envelope.Wander(rng, 70, -0.006f - 0.07f * Rasp, 0.006f + 0.07f * Rasp);
        var (shimmer, growl) = (Envelope.Wander(rng, 110, 1 - Rasp * 0.8f, 1), Envelope.Wander(rng, 7, 0, Rasp));
        return Oscillator.Saw(seconds, Hertz)
            .Add(Oscillator.Saw(seconds, time => Hertz(time) / 2).Shaped(growl))
            .Shaped(shimmer);

        float Hertz(float time) => pitch(time) * (1 + jitter(time));
    }

    private Wave Air(Rng rng, float seconds) =>
        Oscillator.Hiss(rng, seconds).Shaped(Envelope.Wander(rng, 60, 1 - Rasp, 1)).BandPass(900, 0.35f);

    private Wave Mouthed(Wave source, Contour[] formants)
    {
        foreach (var (index, formant) in formants.Index())
        {
            var width = FirstWidthHz + WidthStepHz * index * (1 + index * 0.15f);
            Biquad.Apply(source, time => Biquad.Formant(formant(time) / Size, formant(time) / width));
        }

        // The lips send out the higher resonances best, and it is those that carry the words.
        return source.Add(source.Copy().HighPass(1500), 1.6f);
    }

    /// <param name="Mouth">Its three lowest resonances; without them the mouth moves on to the next phone's.</param>
    private readonly record struct Phone(float Tone, float Air, float Teeth = 0, Vector3? Mouth = null);
}
