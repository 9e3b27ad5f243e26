using System.Runtime.InteropServices;

namespace Quorvane.Engine.Canvas;

/// <summary>
/// Sparks, glints and confetti on a canvas. They are born around the object's position and move in its space, on
/// real time. A pair of numbers is a range that each particle draws from.
/// </summary>
public sealed class CanvasParticles : Graphic
{
    public Sprite? sprite;
    public bool additive = true;

    /// <summary>Particles born at once by <see cref="Play"/>.</summary>
    public int burst = 16;

    /// <summary>Particles born a second, for <see cref="duration"/> seconds after <see cref="Play"/>.</summary>
    public float rate;

    /// <summary>Infinite for an effect that runs until it is stopped.</summary>
    public float duration;

    /// <summary>The width and height of the patch they are born in.</summary>
    public Vector2 birthArea;

    public (float Min, float Max) lifetime = (0.5f, 0.9f);
    public (float Min, float Max) size = (16, 32);
    public (float Min, float Max) speed = (80, 260);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public (float Min, float Max) direction = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) spin;

    public Vector2 gravity;

    /// <summary>The rate at which they lose their speed, per second.</summary>
    public float drag;

    public Curve sizeOverLife = Curve.Constant(1);
    public Curve alphaOverLife = Curve.Linear((0, 1), (0.5f, 1), (1, 0));

    private readonly List<Spark> particles = [];
    private float emissionLeft;
    private float birthsDue;

    public CanvasParticles() => blocksPointer = false;

    /// <summary>Until it has stopped emitting and its last particle has died.</summary>
    public bool IsPlaying => emissionLeft > 0 || particles.Count > 0;

    // A generator of its own, so that decoration never changes the course of a seeded game.
    private Rng Random => field ??= new Rng((int)Clock.Frame + (int)Transform.Position.X);

    public void Play()
    {
        if (!IsLive)
            return;

        emissionLeft = duration;
        Emit(burst);
    }

    /// <summary>Ends the emission; the living particles run their course.</summary>
    public void Stop() => emissionLeft = 0;

    public void Emit(int count)
    {
        for (var i = 0; i < count && IsLive; i++)
        {
            var (sin, cos) = MathF.SinCos(Pick(direction) * Scalar.DegreesToRadians);
            particles.Add(new Spark
            {
                Position = birthArea * new Vector2(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f))),
                Velocity = new Vector2(cos, sin) * Pick(speed),
                Size = Pick(size),
                Spin = Pick(spin) * Scalar.DegreesToRadians,
                Lifetime = Pick(lifetime),
            });
        }
    }

    internal override void Draw(in Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var pose = Matrix3x2.CreateRotation(particle.Spin * particle.Age) with { Translation = particle.Position };
            var area = Rect.Around(Vector2.Zero, new Vector2(particle.Size * sizeOverLife.Evaluate(life)));
            var shade = color with { A = color.A * alphaOverLife.Evaluate(life) };
            painter.Moved(pose).Fill(area, Painter.WholeTexture, sprite?.Texture, shade, additive);
        }
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        var elapsed = Clock.UnscaledDeltaTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + gravity * elapsed) * MathF.Exp(-drag * elapsed);
            particle.Position += particle.Velocity * elapsed;
            particle.Age += elapsed;
        }

        birthsDue += rate * Math.Clamp(emissionLeft, 0, elapsed);
        emissionLeft = MathF.Max(emissionLeft - elapsed, 0);
        Emit((int)birthsDue);
        birthsDue %= 1;
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private float Pick((float Min, float Max) range) => Random.Range(range.Min, range.Max);

    private struct Spark
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
