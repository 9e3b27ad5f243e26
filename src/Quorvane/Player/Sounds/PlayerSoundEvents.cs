/*
 * Keeps the last floor tag reported by the detector and picks the sound of each step from it when
 * a clip event calls OnStep or OnCrawlStep. Both go through Step, which plays the sound and then
 * decides about noise. Climbing goes straight to PlaySound and so makes no noise.
 */
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Noise;

namespace Quorvane.Game.Player;

/// <summary>
/// Turns the events of the body's clips into footsteps that suit the floor, and into noise for enemies.
/// </summary>
public sealed class PlayerSoundEvents : Component
{
    [Required] public FloorDetector floorDetector = null!;
    [Sound] public string climbStepName = "";

    /// <summary>Without it no enemy ever hears a step.</summary>
    public bool doNoiseOnStep;

    public NoiseIntensity stepNoiseIntensity = NoiseIntensity.Weak;

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private INoiseManager noiseManager = null!;
    [Inject] private ISettings settings = null!;
    private string lastSurface = "";

    /// <summary>
    /// A surface without a case gives null: no sound is played, but the step can still make noise.
    /// </summary>
    public void OnStep() => Step(
        lastSurface switch
        {
            Tags.MetallicSurface => "PlayerMetalStep",
            Tags.CarpetSurface => "PlayerCarpetStep",
            Tags.CementSurface => "PlayerCementStep",
            Tags.TileSurface => "PlayerTileStep",
            _ => null,
        },
        muffled: lastSurface == Tags.CarpetSurface);

    public void OnCrawlStep()
    {
        var onMetal = lastSurface == Tags.MetallicSurface;
        // Crawling is muffled on everything but metal, while walking is muffled on carpet alone.
        Step(onMetal ? "PlayerMetalCrawl" : "PlayerNormalCrawl", muffled: !onMetal);
    }

    public void OnClimbStep() => PlaySound(climbStepName);

    public void PlaySound(string soundName) => audioProvider.PlaySound(soundName);

    public void DoNoise(NoiseIntensity noiseIntensity) => noiseManager.AddNoise(Transform.Position, noiseIntensity);

    protected override void OnStart()
    {
        Listen(
            () => floorDetector.OnFloorTagChanged += UpdateFloorTag,
            () => floorDetector.OnFloorTagChanged -= UpdateFloorTag);
    }

    private void UpdateFloorTag(string tag) => lastSurface = tag;

    private void Step(string? soundName, bool muffled)
    {
        if (soundName is not null)
            PlaySound(soundName);

        // Ghost difficulty adds no noise at all, whereas a muffled step still reports one, at
        // Silence.
        if (doNoiseOnStep && settings.DifficultyMode != DifficultyMode.Ghost)
            DoNoise(muffled ? NoiseIntensity.Silence : stepNoiseIntensity);
    }
}
