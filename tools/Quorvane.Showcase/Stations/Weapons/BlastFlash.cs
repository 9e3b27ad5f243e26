namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// What a blast looks like each time its object is shown: a fireball that swells and is gone in a blink, a light that
/// flares and dies away, and dust that it throws out and lets settle.
/// </summary>
public sealed class BlastFlash : Component
{
    /// <summary>Seconds: the fireball's, and the light's from its flare to dark.</summary>
    private const float FireballSeconds = 0.18f, LightSeconds = 0.9f;

    [Required] public SceneObject fireball = null!;
    [Required] public Light flare = null!;
    [Required] public ParticleEmitter dust = null!;

    public float peakIntensity = 6;

    /// <summary>Whether the fireball or the flare can still be seen.</summary>
    public bool Glowing => fireball.IsActive || flare.intensity > 0;

    protected override void OnEnable()
    {
        Tweens.Kill(this);
        fireball.SetActive(true);
        fireball.Transform.LocalScale = Vector3.One * 0.3f;
        Tweens.To(this, () => fireball.Transform.LocalScale.X, size => fireball.Transform.LocalScale = Vector3.One * size, 1.2f, FireballSeconds)
            .WhenCompleted(() => fireball.SetActive(false));
        flare.intensity = peakIntensity;
        Tweens.To(this, () => flare.intensity, intensity => flare.intensity = intensity, 0, LightSeconds).Eased(Ease.OutCubic);
        dust.Play();
    }
}
