namespace Quorvane;

/// <summary>The layers that the framework gives a meaning.</summary>
public static class Layers
{
    public const int Default = LayerMask.DefaultLayer;

    /// <summary>Volumes that no view or sight ray should stop at, such as zones.</summary>
    public const int IgnoreRays = LayerMask.IgnoreRaysLayer;

    public const int Player = 2;
    public const int Enemy = 3;
    public const int Items = 4;

    /// <summary>The item in the player's hand, drawn over the scene so that it never sinks into a wall.</summary>
    public const int CameraOverlayItems = 5;

    /// <summary>Anchors of the icons over interactables; they touch only the detector.</summary>
    public const int HUD = 6;

    public const int InteractableHudsDetector = 7;
    public const int Ragdoll = 8;
    public const int IgnoreCharacters = 9;

    /// <summary>Things of a puzzle that a puzzle's set-up leaves on their layer, as it does the default one.</summary>
    public const int NotCutscenes = 10;

    /// <summary>Every layer that has a name, by its name.</summary>
    public static IReadOnlyDictionary<string, int> Named { get; } = new Dictionary<string, int>
    {
        [nameof(Default)] = Default,
        [nameof(IgnoreRays)] = IgnoreRays,
        [nameof(Player)] = Player,
        [nameof(Enemy)] = Enemy,
        [nameof(Items)] = Items,
        [nameof(CameraOverlayItems)] = CameraOverlayItems,
        [nameof(HUD)] = HUD,
        [nameof(InteractableHudsDetector)] = InteractableHudsDetector,
        [nameof(Ragdoll)] = Ragdoll,
        [nameof(IgnoreCharacters)] = IgnoreCharacters,
        [nameof(NotCutscenes)] = NotCutscenes,
    };

    public static int ByName(string name) => Named.TryGetValue(name, out var layer)
        ? layer
        : throw new ArgumentException($"No layer is called \"{name}\".", nameof(name));
}
