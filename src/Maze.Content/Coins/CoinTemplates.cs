/*
 * Builds the coin and the coin pack as templates and hands them to the game through a provider
 * that the factory object draws on. Both come from one builder, PickUp, and differ only in name,
 * mesh, turning speed, glint rate and shadow size. The name passed in serves both as the object's
 * name and as its collectableName, so the two stay equal.
 */
using Maze.Content.Models;
using Maze.Content.Progression;
using Maze.Content.Sounds;
using Maze.Game.Generation;
using Maze.Game.PowerUps;
using Quorvane;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;

namespace Maze.Content.Collectables;

/// <summary>What the player picks up on a floor: single tokens, and now and then a pile of them.</summary>
public static class CoinTemplates
{
    /// <summary>How far above the floor a coin's spot lies.</summary>
    public const float Height = 0.6f;

    /// <summary>
    /// Shared by the trigger sphere and the magnet's startRadius, so that the magnet modifier
    /// starts from the radius the collider really has.
    /// </summary>
    private const float PickUpRadius = 0.5f;

    private static readonly Texture Star = new("Glint", 64, 64, PaintStar) { Repeats = false };

    public static Template Factory => new(() => new SceneObject("Collectables")
    {
        new CollectablesProvider { collectables = [Coin, CoinPack] }.As(out var provider),
        new CollectablesFactory { provider = provider },
    });

    private static Template<Collectable> Coin => new(() =>
        PickUp(MazeBuilder.CoinName, Coins.Single, turnSpeed: 150, glintRate: 0.9f, shadowRadius: 0.16f));

    private static Template<Collectable> CoinPack => new(() =>
        PickUp(MazeBuilder.CoinPackName, Coins.Pack, turnSpeed: 70, glintRate: 2.5f, shadowRadius: 0.28f));

    /// <summary>
    /// Hover overwrites the local position and rotation of its own object, so it sits on the Model
    /// child; on the root it would undo the pick-up's place and swing the trigger and shadow along.
    /// The shadow hangs Height below the root, which puts it on the floor.
    /// </summary>
    private static SceneObject PickUp(string name, Mesh mesh, float turnSpeed, float glintRate, float shadowRadius) =>
        new(name, layer: Layers.IgnoreRays)
        {
            new SphereCollider { Radius = PickUpRadius, IsTrigger = true },
            new Collectable { collectableName = name, disableOnCollect = true },
            new CollectOnTriggerEnter { audioName = SoundNames.CoinCollect, takeEaseAnimation = Ease.InBack },
            new MagnetDistanceModifier
            {
                powerUp = PowerUpSheet.Configuration(PowerUpSheet.Magnet),
                startRadius = PickUpRadius,
            },
            new SceneObject("Model") { new MeshRenderer(mesh, Coins.Gold), new Hover { turnSpeed = turnSpeed } },
            new SceneObject("Glints") { Glints(mesh.Bounds.Size.X, glintRate) },
            new SceneObject("Shadow", Vector3.Down * Height)
            {
                new BlobShadow { radius = shadowRadius, strength = 0.4f },
            },
        };

    private static ParticleEmitter Glints(float width, float rate) => new()
    {
        rate = rate,
        maxParticles = 3,
        volume = new Vector3(width),
        lifetime = (0.35f, 0.55f),
        speed = (0, 0.04f),
        size = (0.12f, 0.22f),
        spin = 90,
        color = Color.Hex(0xFFF0C0),
        sizeOverLife = Curve.Smooth((0, 0), (0.35f, 1), (1, 0)),
        texture = Star,
        additive = true,
    };

    // Four thin rays from a small bright core.
    private static Color PaintStar(Vector2 uv)
    {
        var p = Vector2.Abs(uv * 2 - Vector2.One);
        // Positive only where the two roots add up to less than 1, which bends the outline
        // inwards: (0.25, 0) gives 0.5 before the gain, while (0.25, 0.25) gives 0.
        var rays = Scalar.Clamp01(1 - MathF.Sqrt(p.X) - MathF.Sqrt(p.Y)) * 2.5f;
        var core = MathF.Pow(Scalar.Clamp01(1 - p.Length()), 4);
        return Color.Grey(1, Scalar.Clamp01(rays + core));
    }
}
