/*
 * Checks what happens to items in the player's hand: filling and emptying vessels, handing items
 * over, detecting metal and responding to being taken, dropped or used up. Take puts an item in
 * the hand and Use works another object while it is held; the results are read from the item, the
 * Journal and World.Sounds. The vessel tests share PoolVessels, which runs a small item pool
 * through the items facade and returns the flask in play. The metal tests start the items preview
 * first, then choose a pitch with Look.
 */
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Interaction;
using Quorvane.Game.Items;
using Quorvane.Game.Player;
using Quorvane.Views;

namespace Quorvane.Tests.Interaction;

public class CarriedItemTests : PlayerInteractionTest
{
    /// <summary>
    /// The pool holds two flasks, so a fill by asset could reach the wrong one. The taps B, B, A
    /// and ? leave counts of 1 for A and 2 for B, since ? matches no liquid. Emptying resets both
    /// counts, returns the basin to black and plays EmptyLiquid.
    /// </summary>
    [Fact]
    public void Taps_fill_the_vessel_in_hand_rather_than_a_spare()
    {
        var (asset, vessel) = PoolVessels();
        var (fillable, basin) = (Take(vessel).Require<Fillable>(), Renderer());
        Start(new SceneObject("Basin")
        {
            new AddColorToMaterialOnFillAsset { fillableAsset = asset, addColorRenderer = basin },
            new ChangeColorToMaterialOnUnFillAsset { fillableAsset = asset, changeColorRenderer = basin },
        });

        foreach (var liquid in "BBA?")
            Use(Usable(new FillOnInteract { fillableAsset = asset, fillEventName = $"{liquid}" }));

        Assert.Equal([1, 2], fillable.FillEvents.Select(liquid => liquid.count));
        Assert.Equal(Lit.Tint, basin.Color);
        fillable.UnFill();
        Assert.Equal([0, 0], fillable.FillEvents.Select(liquid => liquid.count));
        Assert.Equal((Color.Black, "EmptyLiquid"), (basin.Color, World.Sounds[^1]));
        Assert.Single(World.World.Scene.FindAll<Fillable>());
    }

    /// <summary>
    /// The feedback is requested directly, even when the right item is held, to test the choice of
    /// text by itself. Empty hands and the condition's own item both give the "without" text; only
    /// a different item, here the spoon, gives "wrong".
    /// </summary>
    [Fact]
    public void An_item_condition_calls_only_another_item_wrong()
    {
        var (asset, vessel) = PoolVessels();
        var condition = World.Spawn(new ItemConditionToInteractTextFeedback
        {
            conditionItem = asset,
            responseTextWithoutItem = "without",
            responseTextWithWrongItem = "wrong",
        });

        Refusal("without");
        Take(Start(Item("Spoon", Ahead)));
        Refusal("wrong");
        Take(vessel);
        Refusal("without");

        void Refusal(string term)
        {
            World.Finish(condition.ShowConditionFeedback(default));
            Assert.StartsWith(term, Message, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void A_container_follows_items_that_roll_out_or_are_taken_and_can_use_up_the_rest()
    {
        var place = new Vector3(5, 1, 0);
        var container = new GrabbablesContainer { detector = new() };
        Start(new SceneObject("Box", place) { new BoxCollider { IsTrigger = true }, container.detector, container });
        // The ball has two colliders on a child object, yet it must count once: the container is
        // expected to hold three objects, not four.
        var ball = World.Spawn(new SceneObject("Ball", place)
        {
            new RigidBody { IsKinematic = true },
            new Grabbable(),
            new SceneObject("Skin") { new SphereCollider { Radius = 0.1f }, new SphereCollider { Radius = 0.2f } },
        });
        var (key, coal) = (World.Spawn(Item("Key", place)), World.Spawn(Item("Coal", place)));
        World.Run(0.1f);
        Assert.Equal(3, container.Objects.Count);

        // The ball leaves by moving out of the trigger and the key by being taken, which are
        // separate ways out that the container has to notice before the rest is consumed.
        ball.Transform.Position += Vector3.Up * 3;
        Take(key);
        Use(Usable(new ConsumeGrabbablesContainerOnInteract { container = container }));

        // The consumed coal is deactivated but stays listed in the container, while the key, taken
        // out earlier, remains active.
        Assert.Same(coal, Assert.Single(container.Objects).Owner);
        Assert.Equal((true, false), (key.IsActive, coal.IsActive));
    }

    /// <summary>
    /// Each kind of response must leave the hand empty, but the item ends differently: on the spot
    /// or inactive, consumed or not. A second item then shows whether the response consumes again.
    /// </summary>
    [Theory]
    [InlineData("glide", true, false)]
    [InlineData("place", true, true)]
    [InlineData("consume", false, true)]
    [InlineData("drop away", false, false)]
    public void A_response_empties_the_hand(string kind, bool staysOnSpot, bool consumed)
    {
        var spot = World.Spawn(new SceneObject("Spot", new Vector3(2, 1, 0), new Vector3(0, 45, 0))).Transform;
        var pedestal = Usable(kind switch
        {
            "glide" => new MoveToPositionCurrentGrabbableOnInteract { moveToTransform = spot },
            "place" => new PlaceGrabableItemAndDisableInteractionOnInteract { placePosition = spot },
            "consume" => new ConsumeCurrentGrabbableOnInteract { consumeOnce = true },
            _ => new DropAndDeactivateOnInteract(),
        });
        // Using the pedestal with empty hands must do no harm, and in the consume case it must not
        // spend the single use that consumeOnce allows, because the idol is still consumed
        // afterwards.
        Use(pedestal);
        var idol = Take(Start(Item(
            "Idol", Ahead, new GrabbableFailCheckableEventOnInteractWith { eventToFailName = "IdolKept" })));
        NoteEvents("IdolKept");

        Use(pedestal);
        World.Run(1);

        Assert.False(Player.ItemsGrabber.CarryingItem);
        Assert.Equal((staysOnSpot, consumed), (idol.IsActive, idol.Require<Consumable>().Consumed));
        Assert.Equal(kind == "drop away", idol.Require<Interactable>().Enabled);
        Assert.Equal(kind == "glide" ? ["-IdolKept"] : [], Journal);
        // Comparing a point one unit in front of both transforms tests position and facing
        // together; the spot is turned by 45 degrees so that an item left unrotated would miss.
        if (staysOnSpot)
            Near.Equal(spot.TransformPoint(Vector3.Forward), idol.Transform.TransformPoint(Vector3.Forward));
        if (kind == "glide")
            Assert.Same(spot.Owner, idol.Parent);

        // With consumeOnce the coin is spared after the idol has been consumed, whereas placing
        // consumes each of the two items.
        var coin = Take(Start(Item("Coin", Ahead)));
        Use(pedestal);
        Assert.Equal(kind is "place", coin.Require<Consumable>().Consumed);
    }

    /// <summary>
    /// Both items are offered as candidates, but only one lies within the trigger box; the other is
    /// three units to the right. The inside item starts with its interactable disabled and must be
    /// enabled again once it is handed over.
    /// </summary>
    [Fact]
    public void A_hatch_hands_over_only_what_lies_inside_it()
    {
        var (inside, outside) = (Start(Item("Inside", Ahead)), Start(Item("Outside", Ahead + Vector3.Right * 3)));
        inside.Require<Interactable>().Enabled = false;

        Use(Usable(new GrabGrabbableInsideTriggerOnInteract
        {
            triggerToCheck = World.Spawn(new BoxCollider { IsTrigger = true }, Ahead),
            grabbablesToCheck = [inside.Require<Grabbable>(), outside.Require<Grabbable>()],
        }));

        Assert.Same(inside, Player.HeldItem);
        Assert.True(inside.Require<Interactable>().Enabled);
    }

    /// <summary>
    /// The needle's angle falls in a line from 90 degrees at distance 0 to -90 at the maximum of 8.
    /// Distance 2 gives 90 - 180 * 2 / 8 = 45, and 3.5 gives 11.25, where no beep is expected yet.
    /// When the player looks level or up, the needle rests at -90.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 45, 1)]
    [InlineData(50, 3.5f, 11.25f, 0)]
    [InlineData(0, 2, -90, 0)]
    [InlineData(-50, 2, -90, 0)]
    public void The_detector_finds_near_metal_when_pointed_down(float pitch, float distance, float angle, int beeps)
    {
        World.Get<IItemsInteractorPreview>().Begin();
        var needle = new SceneObject("Needle").Transform;
        var metal = Start(Item("Ring", new Vector3(0, 0.2f, 1.5f), new MetalDetectable(), new AddInteractableHUD()));
        var head = new SceneObject("Head", metal.Transform.Position + Vector3.Right * distance).Transform;
        // The ring is out of play while the detector is being taken and comes back just before the
        // look.
        metal.SetActive(false);
        var detector = new MetalDetector { detectMetalsPosition = head, detectorBar = needle, detectMaxDistance = 8 };
        Take(Start(Item("Detector", Ahead, detector)));
        metal.SetActive(true);

        Look(pitch);

        // The metal is listed in all four cases, so pitch decides only about the needle and the
        // beep, not about what is in range.
        Assert.Single(detector.CurrentMetalDetectables);
        Near.Equal(angle, Scalar.SignedDegrees(needle.LocalEulerAngles.Y), 0.01f);
        Assert.Equal(beeps, World.Sounds.Count(sound => sound == "MetalDetectorDetecting"));
    }

    [Fact]
    public void The_detector_beeps_only_while_it_is_held_and_forgets_metal_that_leaves_the_range()
    {
        const string Beep = "MetalDetectorDetecting";
        // The beep is registered as a looping sound so that IsPlaying can tell over time whether
        // the detector keeps it going or has stopped it.
        World.World.Mixer.Add(new SoundGroup(Beep, "SFX", new Sound(Beep, 60, () => [])) { Loops = true });
        World.Get<IItemsInteractorPreview>().Begin();
        var needle = new SceneObject("Needle").Transform;
        var metal = Start(Item("Ring", new Vector3(0, 0.2f, 1.5f), new MetalDetectable(), new AddInteractableHUD()));
        var head = new SceneObject("Head", metal.Transform.Position + Vector3.Right).Transform;
        metal.SetActive(false);
        var detector = new MetalDetector { detectMetalsPosition = head, detectorBar = needle, detectMaxDistance = 8 };
        var tool = Start(Item("Detector", Ahead, detector));
        metal.SetActive(true);

        Look(50);
        // Before it is taken the detector does nothing at all: the needle is still at its initial
        // 0, not even at the resting -90.
        Assert.Equal((0f, false), (needle.LocalEulerAngles.Y, World.World.Mixer.IsPlaying(Beep)));
        Take(tool);
        World.Run(0.2f);
        Assert.True(World.World.Mixer.IsPlaying(Beep));
        World.Finish(Player.ItemsGrabber.DropItem());
        World.Run(0.2f);
        Assert.False(World.World.Mixer.IsPlaying(Beep));

        // This puts the ring 28.5 units further along, far beyond the range of 8, so it must drop
        // out of the list although the detector is no longer held.
        metal.Transform.Position = new Vector3(0, 0.2f, 30);
        World.Run(0.5f);
        Assert.Empty(detector.CurrentMetalDetectables);
    }

    /// <summary>
    /// Two responses share one button, so a single tap of F must both empty the held vessel and use
    /// the other interactable. The half second before it lets the player's view settle on the sink
    /// and select it.
    /// </summary>
    [Fact]
    public void The_action_button_empties_the_vessel_in_play_and_uses_an_interactable()
    {
        var (asset, flask) = PoolVessels();
        var (button, vessel) = (new ShowActionButtonOnSelect(), Take(flask).Require<Fillable>());
        vessel.Fill("A");
        Start(Item(
            "Sink",
            Ahead,
            button,
            new ActionButtonUnFillResponse { button = button, fillableAsset = asset },
            new ActionButtonInteractResponse { button = button, interactable = Usable(new Response(Note("drain"))) }));

        World.Run(0.5f);
        World.Tap(Key.F);

        Assert.Equal([0, 0], vessel.FillEvents.Select(liquid => liquid.count));
        Assert.Equal(["drain"], Journal);
    }

    /// <summary>
    /// Loads one lamp with responses to all three moments and then takes and consumes it. Consuming
    /// a held item also counts as dropping it, so the drop events come before the use events in the
    /// Journal and no separate drop is needed.
    /// </summary>
    [Fact]
    public void An_item_responds_to_being_taken_dropped_and_used_up()
    {
        var (lit, unlit) = (World.Spawn(new SceneObject("Lit")), World.Spawn(new SceneObject("Unlit", active: false)));
        var arms = World.Spawn(new Animator { graph = new(new AnimatorState(new AnimationClip("Idle", 1))) });
        World.World.Mixer.Add(new SoundGroup("Buzz", "SFX", new Sound("Buzz", 60, () => [])) { Loops = true });
        NoteEvents("Grab", "Drop", "Use");
        var lamp = Start(Item(
            "Lamp",
            Ahead,
            new FailCheckableEventOnGrab { failEventName = "Grab" },
            new AchieveCheckableEventOnDrop { eventToFailOnDropName = "Drop" },
            new FailCheckableEventOnDrop { eventToFailOnDropName = "Drop" },
            new AchieveEventOnConsume { achieveEventName = "Use" },
            new FailCheckableEventOnConsume { failEventName = "Use" },
            new SwitchBetweenObjectsOnDrop { objectActiveOnBegin = lit, objectUnactiveOnBegin = unlit },
            new SetRotationOnDrop { rotation = new(0, 45, 0) },
            new PlaySoundOnDrop { audioName = "Clank" },
            new StopSoundsOfTransformOnGrab(),
            new AnimatorParameterOnGrabDrop
            {
                animator = arms,
                onEnableData = new("Shown", true),
                onGrabData = new("Holds", true),
                onDropData = new("Holds", false),
            },
            new AnimatorParameterOnDrop { animator = arms, parameterName = "Dropped" }));
        // The sound has to be tied to the lamp's own transform, because the grab is to silence
        // what plays from there; looping keeps it from ending by itself.
        World.Get<IAudioProvider>().Play3DSoundAtTransform("Buzz", lamp.Transform);
        Assert.True(arms.GetBool("Shown") && World.World.Mixer.IsPlaying("Buzz"));

        Take(lamp);
        Assert.True(arms.GetBool("Holds") && !arms.GetBool("Dropped"));
        Assert.False(World.World.Mixer.IsPlaying("Buzz"));
        lamp.Require<Consumable>().Consume(deleteObject: true);

        Assert.Equal((false, true), (arms.GetBool("Holds"), arms.GetBool("Dropped")));
        Assert.Equal(["-Grab", "+Drop", "-Drop", "+Use", "-Use"], Journal);
        Assert.Equal((false, true, "Clank"), (lit.IsActive, unlit.IsActive, World.Sounds[^1]));
        Near.Equal(45, lamp.Transform.EulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// Sets up a pool of two flasks with one spawn location, so that one flask is in play and the
    /// other is a spare. The facade must be bound before it is requested, and OnStartGame must run
    /// before the search, since that is what brings the flask into the scene.
    /// </summary>
    private (ItemDataAsset Asset, SceneObject InPlay) PoolVessels()
    {
        var asset = new ItemDataAsset
        {
            itemName = "Flask",
            startItemAmount = 2,
            prefab = new(Vessel),
            locations = [new()],
        };
        asset.locations[0].AddPosition(Ahead, Vector3.Zero, default);
        World.Bind<IItemsFacade>(() => new ItemsFacade
        {
            itemsSourceService = World.Spawn(new ItemSourceService { items = [asset] }),
            itemsSpawnService = World.Spawn(new ItemSpawnService()),
            itemsSpawnData = new() { items = [new ItemSpawnLocation { itemAsset = asset }] },
        });
        World.Get<IItemsFacade>().OnStartGame();
        return (asset, World.World.Scene.Find<Fillable>()!.Owner);

        // Serves as the prefab's factory. Every call makes a new renderer and a new list of
        // liquids, so two flasks never share counts or colour. The same renderer goes to both
        // components, which lets the fill show on the flask itself.
        static SceneObject Vessel()
        {
            var liquid = Renderer();
            List<FillItem> liquids = [new() { fillEventName = "A", color = Lit.Tint }, new() { fillEventName = "B" }];
            return Item(
                "Flask",
                default,
                new Fillable { fillEvents = liquids, liquidRenderer = liquid, startColor = Color.Black },
                new AddColorToMaterialOnFill { addColorRenderer = liquid });
        }
    }
}
