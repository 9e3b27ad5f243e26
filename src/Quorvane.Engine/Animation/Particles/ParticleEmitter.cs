namespace Quorvane.Engine.Animation;

/// <summary>Sparks, dust and steam: throws particles along its object's +y, and moves them in world space.</summary>
public sealed class ParticleEmitter : Component
{
    private static readonly Curve FadeInAndOut = Curve.Linear((0, 0), (0.1f, 1), (0.5f, 1), (1, 0));
    private static readonly Curve Unchanged = Curve.Constant(1);

    public bool playOnEnable = true;
    public bool loops = true;

    /// <summary>Seconds of emission, for an emitter that does not loop.</summary>
    public float duration = 1;

    /// <summary>Particles a second.</summary>
    public float rate = 10;

    /// <summary>Particles thrown at once when a play begins.</summary>
    public int burst;

    public int maxParticles = 128;

    /// <summary>The size of the box, around the object, in which particles are born.</summary>
    public Vector3 volume;

    /// <summary>Degrees by which a throw may stray from +y; 180 is every way.</summary>
    public float spread = 25;

    public (float Min, float Max) lifetime = (1, 1);
    public (float Min, float Max) speed = (1, 1);
    public (float Min, float Max) size = (0.1f, 0.1f);

    /// <summary>The most degrees a second by which a particle turns, either way.</summary>
    public float spin;

    public Vector3 acceleration;

    /// <summary>How fast particles lose speed, a second.</summary>
    public float drag;

    public Color color = Color.White;

    /// <summary>The colour at the end of a life, if it changes.</summary>
    public Color? endColor;

    /// <summary>Factors over a life that runs from 0 to 1.</summary>
    public Curve sizeOverLife = Unchanged, opacityOverLife = FadeInAndOut;

    /// <summary>None draws a soft round dot.</summary>
    public Texture? texture;

    /// <summary>Adds light, as sparks do, rather than covering what is behind.</summary>
    public bool additive;

    /// <summary>Solid colliders on these layers end a particle, and raise <see cref="Hit"/>.</summary>
    public LayerMask collidesWith = LayerMask.None;

    private const float Touch = 1e-3f;

    private readonly Queue<SceneObject> struck = new();
    private Particle[] particles = [];
    private int count;
    private bool isRunning;
    private float elapsed;
    private float owed;

    /// <summary>Raised for each particle that struck an object.</summary>
    public event Action<SceneObject>? Hit;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>From <see cref="Play"/> until the last particle has died.</summary>
    public bool IsPlaying => isRunning || count > 0;

    /// <summary>Switches the steady emission without ending the play.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Harmless while it is still emitting.</summary>
    public void Play()
    {
        if (isRunning)
            return;

        (isRunning, elapsed, owed) = (true, 0, 0);
        Emit(IsEmitting ? burst : 0);
    }

    /// <summary>Ends the emission; the particles live out their lives.</summary>
    public void Stop() => isRunning = false;

    public void Restart()
    {
        Stop();
        Play();
    }

    public void Emit(int amount)
    {
        if (particles.Length < maxParticles)
            Array.Resize(ref particles, maxParticles);

        for (; amount > 0 && count < maxParticles; amount--)
            particles[count++] = NewParticle(World.Animation.Scatter);
    }

    protected override void OnEnable()
    {
        World.Animation.LiveEmitters.Add(this);
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        World.Animation.LiveEmitters.Remove(this);
        (isRunning, count) = (false, 0);
    }

    protected override void OnLateFrame()
    {
        EmitSteadily(Clock.DeltaTime);
        for (var i = count - 1; i >= 0; i--)
        {
            if (!Live(ref particles[i], Clock.DeltaTime))
                particles[i] = particles[--count];
        }

        // Told afterwards, since a handler may well deactivate the emitter.
        while (struck.TryDequeue(out var target))
            Hit?.Invoke(target);
    }

    private void EmitSteadily(float deltaTime)
    {
        if (!isRunning)
            return;

        elapsed += deltaTime;
        isRunning = loops || elapsed < duration;
        owed += IsEmitting ? rate * deltaTime : 0;
        Emit((int)owed);
        owed %= 1;
    }

    private Particle NewParticle(Rng random)
    {
        var offset = volume * (new Vector3(random.Value(), random.Value(), random.Value()) - new Vector3(0.5f));
        var up = random.Range(MathF.Cos(spread * Scalar.DegreesToRadians), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var direction = new Vector3(cos, 0, sin) * MathF.Sqrt(1 - up * up) + Vector3.Up * up;
        return new Particle
        {
            Position = Transform.TransformPoint(offset),
            Velocity = Transform.TransformDirection(direction) * random.Range(speed.Min, speed.Max),
            Rotation = spin > 0 ? random.Range(0f, 360) : 0,
            Spin = random.Range(-spin, spin),
            FullSize = random.Range(size.Min, size.Max),
            Lifetime = random.Range(lifetime.Min, lifetime.Max),
        };
    }

    private bool Live(ref Particle particle, float deltaTime)
    {
        var born = particle.Age == 0;
        particle.Age += deltaTime;
        if (particle.Age >= particle.Lifetime)
            return false;

        particle.Velocity = (particle.Velocity + acceleration * deltaTime) / (1 + drag * deltaTime);
        var next = particle.Position + particle.Velocity * deltaTime;
        if (collidesWith != LayerMask.None && Strikes(born, particle.Position, next) is { } target)
        {
            struck.Enqueue(target);
            return false;
        }

        particle.Position = next;
        particle.Rotation += particle.Spin * deltaTime;

        var life = particle.Age / particle.Lifetime;
        var tint = Color.Lerp(color, endColor ?? color, life);
        particle.Color = tint with { A = tint.A * opacityOverLife.Evaluate(life) };
        particle.Size = particle.FullSize * sizeOverLife.Evaluate(life);
        return true;
    }

    /// <summary>
    /// What a step strikes. A cast skips what it starts in, and may miss a surface at its very end, which the next
    /// step would then start in: so the cast reaches a millimetre further, and a new particle asks what it is born in.
    /// </summary>
    private SceneObject? Strikes(bool born, Vector3 from, Vector3 to)
    {
        if (born && World.Physics.Overlap(ColliderShape.Sphere(from, 0), collidesWith, hitTriggers: false) is [var bornIn, ..])
            return bornIn.Owner;

        var step = to - from;
        var length = step.Length();
        return length > 0
            && World.Physics.Raycast(from, step / length, out var hit, length + Touch, collidesWith, hitTriggers: false)
            ? hit.Collider.Owner
            : null;
    }
}
