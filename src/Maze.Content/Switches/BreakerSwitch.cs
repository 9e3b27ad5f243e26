/*
 * Builds the scene object for a breaker switch: a model with case, lever, bulbs, emblem and lamp,
 * beside the colliders and interaction components that work it. Build makes the emblem renderer,
 * bulbs and lever first, because the same instances go both into the model and into the components
 * that drive them. A wrong attempt is answered by the child from Condition, a right one by the
 * sound, the lever and the two WhenWorked material changes. BulbGlow reads the bulb progress each
 * late frame and sets the light.
 */
using Maze.Content.Models;
using Maze.Content.Progression;
using Maze.Content.Sounds;
using Maze.Game;
using Maze.Game.PowerUps;
using Quorvane;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;

namespace Maze.Content.Switches;

/// <summary>
/// The breaker box, worked by standing before it and looking at it. Its origin is on the floor at the face of the
/// wall, and +z points into the room.
/// </summary>
public static class BreakerSwitch
{
    /// <summary>
    /// Only the hold time the trigger is built with: Build also attaches a modifier for the
    /// InteractionTime power-up.
    /// </summary>
    public const float HoldSeconds = 2;

    /// <summary>
    /// The with expression copies the material, so the shared one in Breaker keeps its own
    /// emission.
    /// </summary>
    private static readonly Material SpentEmblem = Breaker.EmblemMaterial with { Emission = Color.Grey(0.08f) };

    public static Template Template => new(Build);

    private static SceneObject Build()
    {
        var emblem = new MeshRenderer(Breaker.BlueEmblem, Breaker.EmblemMaterial);
        // ToList matters: a lazy query would make new bulbs on each pass, and those in the model
        // would not be those that Bulbs drives.
        var bulbs = Breaker.BulbPositions
            .Select(position => Part("Bulb", position, new(Breaker.BulbMesh, Breaker.BulbOff)))
            .ToList();
        var lever = Breaker.Lever.Build(Breaker.LeverPivot);
        var model = new SceneObject("Model")
        {
            Breaker.Case.Build(),
            lever,
            bulbs,
            Part("Emblem", Breaker.EmblemPosition, emblem).With(WhenWorked(SpentEmblem)),
            Part("DoneLamp", Breaker.DoneLampPosition, new(Breaker.DoneLampMesh, Breaker.LampWaiting))
                .With(WhenWorked(Breaker.LampDone)),
        };
        var glow = new Light { color = Color.Hex(0xFFD890), range = 1.8f, IsEnabled = false };
        // Needs at least three bulb positions. The light sits 0.12 in front of the third, on the
        // room side, and stays off until BulbGlow finds a lit bulb.
        model.Add(new SceneObject("Glow", Breaker.BulbPositions[2] + new Vector3(0, 0, 0.12f)) { glow });
        var configurator = Configurator(emblem);
        var condition = Condition(configurator, model);

        // Order counts: Bulbs must come before BulbGlow and the hold-time trigger, which use the
        // progress variable it assigns. The solid box spans z 0 to 0.08 and the trigger z 0 to
        // 1.6, both starting at the wall face.
        return new SceneObject("Switch", layer: Layers.Items)
        {
            configurator,

            // The view ray starts inside the trigger and so cannot hit it; it needs the solid box. That is thinner
            // than the case, because switches come after the bake and paths along the wall must still pass.
            new BoxCollider { Center = new(0, Breaker.Middle, 0.04f), Size = new(0.7f, 1, 0.08f) },
            new BoxCollider { Center = new(0, 1, 0.8f), Size = new(1.8f, 2, 1.6f), IsTrigger = true },
            new Selectable(),
            new Interactable { disableOnInteract = true, conditionsToInteractObjects = [condition] },
            Bulbs(bulbs).As(out var progress),
            new BulbGlow { bulbs = progress, light = glow },
            new InteractOnPlayerTriggerEnterHoldTime
            {
                holdTime = HoldSeconds,
                needBeenSelected = true,
                progressHandler = progress,
            },
            new InteractionTimeModifier { powerUp = PowerUpSheet.Configuration(PowerUpSheet.InteractionTime) },
            new AchieveCheckableEventOnInteract { achieveEventJustOnce = true },
            new PlaySoundOnInteract { audioName = SoundNames.SwitchOn, noiseIntensity = NoiseIntensity.Strong },
            new ThrowLeverOnInteract { lever = lever.Transform },
            model,
            condition,
        };
    }

    /// <summary>
    /// One material serves the four colours, so the colour lies in the mesh. Blue is just what the
    /// emblem is built with.
    /// </summary>
    private static TriggerEnterSwitchConfigurator Configurator(MeshRenderer emblem) => new()
    {
        meshToUpdateColor = emblem,
        switchMeshesByColor =
        [
            new(BuildableColor.Blue, Breaker.BlueEmblem),
            new(BuildableColor.Red, Breaker.RedEmblem),
            new(BuildableColor.Yellow, Breaker.YellowEmblem),
            new(BuildableColor.Green, Breaker.GreenEmblem),
        ],
    };

    /// <summary>
    /// The shake moves the model alone, sideways along the wall. The colliders sit on the switch
    /// itself and stay put.
    /// </summary>
    private static SceneObject Condition(TriggerEnterSwitchConfigurator owner, SceneObject model) => new("Condition")
    {
        new ConditionToInteractSwitchColor { configurator = owner },
        new ConditionToInteractSoundEffect
        {
            audioName = SoundNames.SwitchWrong,
            noiseIntensity = NoiseIntensity.Strong,
        },
        new ConditionToInteractShakeEffect { transformToShake = model.Transform, shakeStrengh = new(0.02f, 0, 0) },
    };

    /// <summary>
    /// On and off share one mesh, so only the material tells them apart.
    /// </summary>
    private static ActivateBulbsOnHoldTimeInteraction Bulbs(List<SceneObject> bulbs) => new()
    {
        bulbs = bulbs.ConvertAll(bulb => new Bulb(bulb.Require<MeshRenderer>())),
        bulbOffMesh = Breaker.BulbMesh,
        bulbOnMesh = Breaker.BulbMesh,
        bulbOffMaterial = Breaker.BulbOff,
        bulbOnMaterial = Breaker.BulbOn,
        bulbOnSound = SoundNames.BulbOn,
    };

    private static SceneObject Part(string name, Vector3 position, MeshRenderer renderer) =>
        new(name, position) { renderer };

    private static ChangeMaterialOnAchieveCheckableEvent WhenWorked(Material material) =>
        new() { changeMaterial = material };
}
