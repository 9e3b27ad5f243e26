using Quorvane.Game.Audio;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Sounds an enemy's footfalls by the tag of the floor. Its clips call the two steps as events.</summary>
public sealed class GroundDetector : Component, IControllerHitListener
{
    /// <summary>The feet are level with the floor, and a ray misses what it starts in.</summary>
    private const float AnkleHeight = 0.1f;

    [Sound] public string carpetStep = "ZorvikCarpetStep";
    [Sound] public string cementStep = "ZorvikCementStep";
    [Sound] public string tileStep = "ZorvikTileStep";
    [Sound] public string metalStep = "ZorvikMetalStep";
    [Sound] public string crouchMetalStep = "ZorvikMetalCrawl";
    [Sound] public string crouchNormalStep = "ZorvikNormalCrawl";

    [Inject] private IAudioProvider audioProvider = null!;

    private string lastSurface = "";

    public string LastColliderName { get; private set; } = "";

    public void OnStep() => Play(FindSurface() switch
    {
        Tags.CarpetSurface => carpetStep,
        Tags.CementSurface => cementStep,
        Tags.TileSurface => tileStep,
        Tags.MetallicSurface => metalStep,
        _ => null,
    });

    public void OnCrawlStep() => Play(FindSurface() == Tags.MetallicSurface ? crouchMetalStep : crouchNormalStep);

    public void OnControllerHit(ControllerHit hit) =>
        (LastColliderName, lastSurface) = (hit.Collider.Owner.Name, hit.Collider.Owner.Tag);

    private void Play(string? sound) => audioProvider.Play3DSoundAtTransform(sound, Transform);

    private string FindSurface()
    {
        if (World.Physics.Raycast(
            Transform.Position + Transform.Up * AnkleHeight, -Transform.Up, out var hit, hitTriggers: false))
            lastSurface = hit.Collider.Owner.Tag;

        return lastSurface;
    }
}
