using Maze.Content.Sounds;
using Quorvane;
using Quorvane.Game.Player;

namespace Maze.Content.Player;

/// <summary>The guest who has to get out, and the two services that watch over their shoulder.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Above the floor, when standing. The body that collides is shorter, but from its top the furniture would tower
    /// and Zorvik's face would be out of the picture.
    /// </summary>
    public const float EyeHeight = 1.4f;

    public static Template Player { get; } = new(Build);

    public static Template ChaseDetector { get; } =
        new(() => new SceneObject("ChaseDetector") { new ChaseAudioBehaviour() });

    public static Template Preview { get; } = new(() => new SceneObject("InteractablePreview")
    {
        new ItemsInteractorPreview
        {
            hudPrefab = new(PreviewIcon),
            defaultIcon = ControlIcons.Marker,
            opacityByDistance = Curve.Smooth((0, 0), (0.5f, 0.8f)),
        },
    });

    private static SceneObject Build()
    {
        var player = PlayerRig.Build(PlayerClips.Body);
        player.eyesLocalPositionStandup = EyeHeight - player.heightStandUp / 2;

        // The chin is on the chest, so that whoever stands over the fallen player is in the picture.
        player.ragDoll.eyes.LocalEulerAngles = new Vector3(24, 0, 0);
        player.Owner.Add(new HangInGrip(player, player.ragDoll));
        player.Owner.Add(new PlayVoiceOnJumpscare { voiceName = SoundNames.PlayerScream });
        player.Owner.GetInChildren<PlayerSoundEvents>()!.doNoiseOnStep = true;

        var view = player.playerCamera;
        (view.defaultFarClipPlane, view.darkerFarClipPlane) = (60, 40);

        // A mouse wants a tighter view than a thumb does.
        view.playerCameraMovement.turnSharpness = 45;
        view.playerCameraMovement.followSmooth.smoothTime = 0.05f;

        view.Owner.Add(new SteadyFall(view.playerCameraMovement.followRagdoll));
        view.Owner.Add(new AudioListener { occluders = LayerMask.Of(Layers.Default) });
        view.Owner.Add(new SceneObject("Glow", Vector3.Up * 0.2f)
        {
            new Light { color = Color.Hex(0xC8D4E6), intensity = 0.19f, range = 8 },
        });
        return player.Owner;
    }

    private static SceneObject PreviewIcon() => new("PreviewIcon")
    {
        CanvasRect.Sized(44, 44),
        new Image { blocksPointer = false }.As(out var icon),
        new HUD { icon = icon },
    };
}
