/*
 * Build assembles the player's object tree in code and returns the Player component, whose Owner
 * is the tree's root. Each private Add method hangs one group of parts on the tree and stores
 * references to them in the player's fields, where later methods pick them up. The order of calls
 * therefore matters: the figure requires the FloorDetector that movement adds, the camera follows
 * the ragdoll's eyes, and the hands need the finished playerCamera.
 */
using Quorvane.Game.IA;

namespace Quorvane.Game.Player;

/// <summary>
/// Wires the components of a working player: a root that stays put, a body that walks, and beside it the camera that
/// follows. A game's template starts from this, and adds its own looks, sounds and numbers.
/// </summary>
public static class PlayerRig
{
    private const float Radius = 0.2f;
    /// <summary>
    /// Used with both signs in AddCamera, so the camera's vertical limit runs from -60 to 60.
    /// </summary>
    private const float PitchLimit = 60;

    /// <summary>The state of the hands at rest, to which the game returns them as each level begins.</summary>
    public const string HandsAtRest = "Idle";

    /// <summary>
    /// One looping state named HandsAtRest, so a return to that name finds it. The field is static,
    /// so every rig built shares this graph.
    /// </summary>
    private static readonly AnimatorGraph StillHands =
        new(new AnimatorState(new AnimationClip(HandsAtRest, 1, loops: true)));

    /// <summary>The graph animates the body, by the parameters named on <see cref="PlayerAnimator"/>.</summary>
    public static Player Build(AnimatorGraph bodyGraph)
    {
        // The line of an enemy's sight must end on the capsule, so the points it aims at lie inside it.
        var player = new Player
        {
            positionToCheckVisibleForEnemiesHeightStandUp = 0.3f,
            positionToCheckVisibleForEnemiesHeightBendDown = 0.1f,
            positionFeetStandup = -0.6f,
            positionFeetBendDown = -0.2f,
            checkStandupLayers = LayerMask.Of(Layers.Default, Layers.Items),
        };
        // The player joins its root first, because AddMarkers and AddHands reach the root through
        // player.Owner.
        var root = new SceneObject("Player") { player, new CharacterLayers() };
        var camera = new SceneObject("Camera");

        // Until it is spawned, the body is in nobody's way.
        var controller = new CharacterController { Radius = Radius, Height = player.heightStandUp, IsEnabled = false };
        // The controller sits on the body itself, which is how the methods below get the body from
        // controller.Owner.
        var body = root.Add(new SceneObject("Body", tag: Tags.Player, layer: Layers.Player) { controller });
        // A sibling of the body, not its child, so the body's movement reaches the camera only
        // through the follow components that AddCamera sets up.
        root.Add(camera);

        AddMovement(player, controller, camera.Transform);
        AddFigure(player, controller, camera.Transform, bodyGraph);
        AddMarkers(player, controller);
        AddRagdoll(player, body);
        AddCamera(player, controller, camera);
        AddHands(player, camera);
        return player;
    }

    /// <summary>
    /// Adds an empty child straight above the parent's origin, or below it when the height is
    /// negative.
    /// </summary>
    private static Transform Point(SceneObject parent, string name, float height) =>
        parent.Add(new SceneObject(name, Vector3.Up * height)).Transform;

    private static void AddMovement(Player player, CharacterController controller, Transform camera)
    {
        var body = controller.Owner;
        // Walking, climbing and the player all hold this one detector, so they cannot disagree
        // about the zone.
        var zones = player.zoneDetector = body.Add(new ZoneDetector());
        player.playerMovementWalk = body.Add(new PlayerMovement
        {
            characterController = controller,
            zoneDetector = zones,
        });
        player.playerMovementClimb = body.Add(new PlayerMovementClimb
        {
            characterController = controller,
            zoneDetector = zones,
            cameraTransform = camera,
        });
        // AddFigure calls Require for this FloorDetector, so it must be on the body before the
        // figure is built.
        body.With(new FloorDetector(), new ClimbAreasDetector(), new ExternalMovesReceiver());
    }

    private static void AddFigure(Player player, CharacterController controller, Transform camera, AnimatorGraph graph)
    {
        var body = controller.Owner;
        // Made ahead of both users: it lives on the Figure child, while PlayerAnimator on the body
        // drives the same instance.
        var animator = new Animator { graph = graph };
        body.Add(new SceneObject("Figure")
        {
            animator,
            new PlayerSoundEvents { floorDetector = body.Require<FloorDetector>() },
        });
        player.playerAnimator = body.Add(new PlayerAnimator
        {
            characterController = controller,
            cameraTransform = camera,
            animator = animator,
        });
    }

    private static void AddMarkers(Player player, CharacterController controller)
    {
        var body = controller.Owner;
        // Starts at the standing height set in Build. TargetBehaviour below is given this same
        // Transform, and the feet's, so both fields must be filled before it is made.
        player.checkPositionForEnemies =
            Point(body, "CheckPoint", player.positionToCheckVisibleForEnemiesHeightStandUp);
        player.playerFeetPosition = Point(body, "Feet", player.positionFeetStandup);
        player.cameraPositionOnFall = Point(body, "FallPoint", -0.1f);
        player.targetBehaviour = player.Owner.Add(new TargetBehaviour
        {
            targetCollidersCheckPositionFree = new(controller, player.checkPositionForEnemies),
            feetPos = player.playerFeetPosition,
        });
        // ItemsInteractorPreview looks for a direct child of the body by this name and throws if
        // there is none. The radius of 4 holds only until its OnStart writes
        // defaultPreviewDistance over it.
        body.Add(new SceneObject(ItemsInteractorPreview.DetectorName, layer: Layers.InteractableHudsDetector)
        {
            new SphereCollider { Radius = 4, IsTrigger = true },
        });
    }

    // Short enough to fit above the floor in either stance.
    private static void AddRagdoll(Player player, SceneObject body)
    {
        // The sphere spans 0.28 to 0.52 above the trunk's origin, and the joint's anchor, 0.12
        // below the head's centre, lands at 0.28. The trunk's box ends at 0.275, so the head
        // pivots right at its top.
        var head = new SceneObject("Head", Vector3.Up * 0.4f)
        {
            new SphereCollider { Radius = 0.12f },
            new RigidBody { IsKinematic = true, Mass = 2, AngularDrag = 6 },
            new BallJoint { anchor = Vector3.Down * 0.12f, axis = Vector3.Up, swingLimit = 30 },
            new RagdollBone { boneType = BoneType.Head },
        };
        // The box is 0.45 high around 0.05, so it reaches down to -0.175. That stays just above
        // the crouching feet at -0.2, and well above the standing feet at -0.6.
        var trunk = new SceneObject("Trunk")
        {
            new BoxCollider { Size = new(0.3f, 0.45f, 0.16f), Center = Vector3.Up * 0.05f },
            new RigidBody { IsKinematic = true, Mass = 8 },
            new RagdollBone { boneType = BoneType.Body },
            head,
        };
        // Height 0 puts the eyes at the head's centre, so they tumble with it in a fall.
        player.ragDoll = new PlayerRagDoll { ragdoll = trunk, eyes = Point(head, "Eyes", 0) };
        // PlayerRagDoll sits on the parent of the trunk, not on the trunk, because it switches the
        // trunk off and must stay active itself.
        body.Add(new SceneObject("Ragdoll") { player.ragDoll, trunk });
    }

    private static void AddCamera(Player player, CharacterController controller, SceneObject camera)
    {
        var (body, heldItems) = (controller.Owner, LayerMask.Of(Layers.CameraOverlayItems));
        // The same object serves as the walking limits and as the current ones, so the camera
        // starts under the walking limits.
        var limits = camera.Add(new CameraParameters { limitY = true, minY = -PitchLimit, maxY = PitchLimit });
        var movement = camera.Add(new PlayerCameraMovement
        {
            cameraTransform = camera.Transform,
            characterController = controller,
            walkCameraParams = limits,
            currentLimits = limits,
        });
        // Two cameras share one transform and split the layers: the first draws everything but
        // CameraOverlayItems, the overlay draws only that layer on top. A layer added to one mask
        // should leave the other.
        player.playerCamera = camera.Add(new PlayerCamera
        {
            cameraTransform = camera.Transform,
            playerCameraMovement = movement,
            cam = camera.Add(new Camera { layers = LayerMask.All.Without(Layers.CameraOverlayItems) }),
            itemsCamera = camera.Add(new Camera { layers = heldItems, isOverlay = true }),
            stunedTransformStandUp = Point(body, "StunnedStanding", player.eyesLocalPositionStandup),
            stunedTransformCrouch = Point(body, "StunnedCrouching", player.eyesLocalPositionCrouch),
        });
        movement.followSmooth = camera.Add(new FollowTransformSmooth
        {
            transformToFollow = Point(body, "EyePoint", player.eyesLocalPositionStandup),
        });
        // Disabled at the start, so only followSmooth places the camera until the game switches
        // over. The eyes exist only once AddRagdoll has run.
        movement.followRagdoll = camera.Add(new FollowRagdoll
        {
            transformToFollow = player.ragDoll.eyes,
            IsEnabled = false,
        });
        movement.lookAt = camera.Add(new LookAtTransform { IsEnabled = false });
    }

    private static void AddHands(Player player, SceneObject camera)
    {
        var root = player.Owner;

        // The parentheses let an assignment stand as an element of the initializer: the animator
        // goes on the hand and into playerCamera at once.
        var hand = camera.Add(new SceneObject("Hand", new(0.25f, -0.2f, 0.45f))
        {
            (player.playerCamera.handsAnimator = new Animator { graph = StillHands }),
        });
        player.weaponsRecharger = root.Add(new WeaponsRecharger());
        player.itemsCrafter = root.Add(new ItemsCrafter());
        // The reach of 2 is half the preview's default distance of 4, so an icon can float over an
        // item before the player is close enough to select it.
        player.itemsSelector = root.Add(new ItemsSelector
        {
            playerCamera = player.playerCamera.cam,
            distanceToSelect = 2,
            layersToCheck = LayerMask.Of(Layers.Default, Layers.Items),
        });
        player.itemsGrabber = root.Add(new ItemsGrabber
        {
            itemsGrabberAnimator = root.Add(new ItemsGrabberEasyAnimator { playerHandTransform = hand.Transform }),
            dropItemOriginTransform = camera.Add(new SceneObject("DropOrigin", Vector3.Forward * 0.15f)).Transform,
            weaponRecharger = player.weaponsRecharger,
        });
        root.Add(new ItemsInteractor());
    }
}
