/*
 * Blends flat, soft-edged quads over a scene whose solid meshes the renderer has already drawn.
 * Each drawing method opens the shared batch with the view's matrix, leaves out what the view
 * can't see, passes one quad per shadow, particle or lamp through Add, and flushes before it
 * returns. The two disc pictures are made with the pass and disposed with it, whereas the batch,
 * texture store and lighting are borrowed.
 */
namespace Quorvane.Desktop.Drawing;

/// <summary>
/// Draws the soft flat things of a scene: shadows under what moves, particles, and the glow around lamps.
/// </summary>
internal sealed class SpritePass(GraphicsDevice device, QuadBatch quads, TextureStore textures, BakedLighting lighting)
    : IDisposable
{
    private const float HaloStrength = 0.3f;

    /// <summary>Keeps a shadow clear of the floor and of rugs.</summary>
    private const float ShadowLift = 0.02f;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly GpuTexture blot = Disc(device, r => Scalar.SmoothStep(1, 0.15f, r));
    /// <summary>
    /// The divisor gathers the light into the middle: it is 1 at the centre, 3.25 halfway out and
    /// 10 at the rim.
    /// </summary>
    private readonly GpuTexture glow = Disc(device, r => Scalar.SmoothStep(1, 0, r) / (1 + 9 * r * r));

    public void DrawShadows(in View view)
    {
        quads.Begin(view.ToClip, DrawMode.Sheer);
        foreach (var shadow in view.Stage.Shadows)
        {
            // The quad lies flat in the world, along right and forward, where particles and halos
            // turn with the view.
            var (center, radius) = (shadow.Transform.Position + Vector3.Up * ShadowLift, shadow.radius);
            if (view.Sees(shadow.Owner.Layer, Bounds.Around(center, new(radius * 2))))
            {
                var ink = QuadBatch.Ink(Color.Grey(0, shadow.strength * view.ClarityAt(center)));
                Add(blot, center, Vector3.Right * radius, Vector3.Forward * radius, ink);
            }
        }

        quads.Flush();
    }

    public void DrawParticles(in View view, IReadOnlyList<ParticleEmitter> emitters)
    {
        quads.Begin(view.ToClip, DrawMode.Sheer);
        for (var i = 0; i < emitters.Count; i++)
        {
            // An emitter without a texture of its own uses the blot. One whose texture the store
            // can't give yet is left out of this frame.
            if ((emitters[i].texture is { } texture ? textures.Get(texture) : blot) is { } picture)
                AddParticles(view, emitters[i], picture);
        }

        quads.Flush();
    }

    /// <summary>
    /// A halo is drawn nearer than its lamp, lest the wall behind cut it. That may bring it through a wall in front,
    /// so it also fades as walls come between lamp and eye.
    /// </summary>
    public void DrawHalos(in View view)
    {
        quads.Begin(view.ToClip, DrawMode.Sheer);
        var (right, up) = (view.Rotation * Vector3.Right, view.Rotation * Vector3.Up);
        foreach (var light in view.Stage.Lights)
        {
            var center = light.Transform.Position;
            if (light.halo <= 0 || !view.Sees(light.Owner.Layer, Bounds.Around(center, new(light.halo * 2))))
                continue;

            var distance = Vector3.Distance(center, view.Eye);
            // Intensity counts only up to 2, so this begins at 0.6 at most, before flicker and the
            // rest. The root lets a halo outlast a shadow in thick air: a clarity of 0.25 still
            // counts as 0.5.
            var strength = HaloStrength * MathF.Min(light.intensity, 2) * light.flicker.LevelAt(view.Seconds)
                * MathF.Sqrt(view.ClarityAt(center))
                * Scalar.SmoothStep(light.halo * 0.5f, light.halo * 2.5f, distance)
                * ShareInSight(view.Eye, center, right);
            if (strength < 0.004f)
                continue;

            // Place and radius shrink by the same factor, so the halo looks as large as it would
            // at the lamp. With a halo of 0.5 at a distance of 3, the factor is 0.75 and the
            // radius 0.375. The limit of 0.4 takes over nearer than 2.5 halos, and keeps the quad
            // from reaching the eye.
            var nearer = MathF.Max(1 - light.halo * 1.5f / distance, 0.4f);
            var (place, radius) = (Vector3.Lerp(view.Eye, center, nearer), light.halo * nearer);
            var ink = QuadBatch.Ink(light.color with { A = strength }, additive: true);
            Add(glow, place, right * radius, up * radius, ink);
        }

        quads.Flush();
    }

    public void Dispose()
    {
        blot.Dispose();
        glow.Dispose();
    }

    private static GpuTexture Disc(GraphicsDevice device, Func<float, float> opacityAt)
    {
        var disc = new Texture("Disc", 64, 64, uv => Color.Grey(1, opacityAt((uv * 2 - Vector2.One).Length())));
        return GpuTexture.Mipmapped(device, MipChain.OfColors(disc), repeats: false);
    }

    private void AddParticles(in View view, ParticleEmitter emitter, GpuTexture picture)
    {
        var (right, up) = (view.Rotation * Vector3.Right, view.Rotation * Vector3.Up);
        foreach (ref readonly var particle in emitter.Particles)
        {
            // A square turned by 45 degrees is 1.41 times its size across, so a box of 1.5 holds
            // it at any rotation.
            if (!view.Sees(emitter.Owner.Layer, Bounds.Around(particle.Position, new(particle.Size * 1.5f))))
                continue;

            // Additive particles give off light themselves and keep their colour; the others take
            // on the light of the place where they are.
            var color = emitter.additive
                ? particle.Color
                : lighting.Lit(particle.Color, particle.Position, view.Stage.Atmosphere);
            var ink = QuadBatch.Ink(color with { A = color.A * view.ClarityAt(particle.Position) }, emitter.additive);
            var (sin, cos) = MathF.SinCos(particle.Rotation * Scalar.DegreesToRadians);
            var half = particle.Size / 2;
            Add(picture, particle.Position, (right * cos + up * sin) * half, (up * cos - right * sin) * half, ink);
        }
    }

    private float ShareInSight(Vector3 eye, Vector3 lamp, Vector3 right)
    {
        // The rays stop short of the lamp, which may share a cell with the wall that it hangs on.
        var target = Vector3.MoveTowards(lamp, eye, 0.15f);
        var clear = 0;
        // Five rays, spread 0.1 to either side at the eye and 0.06 at the lamp, make the halo fade
        // in fifths as a wall's edge passes, rather than vanish at once. With three of them clear
        // the share is 0.6.
        for (var i = -2; i <= 2; i++)
            clear += lighting.Volume.Walls.IsClear(eye + right * (i * 0.05f), target + right * (i * 0.03f)) ? 1 : 0;

        return clear / 5f;
    }

    private void Add(GpuTexture picture, Vector3 center, Vector3 halfRight, Vector3 halfUp, Pixel ink) =>
        quads.Add(picture, center - halfRight - halfUp, halfRight * 2, halfUp * 2, Whole, ink);
}
