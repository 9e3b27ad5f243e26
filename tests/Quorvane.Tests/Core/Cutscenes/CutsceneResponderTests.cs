/*
 * Checks the components that answer the beginning or the end of a named cutscene, such as those
 * that move the player, switch objects, change layers or achieve events. Most tests stage a short
 * cutscene, hand their responders to a shared helper that names and spawns them, and then play it.
 * Effects of the beginning are looked for as soon as the play call returns, those of the end once
 * its task has finished. Markers on a timeline and the reset of a dead enemy are tested with
 * timelines built by hand.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game.Audio;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.IA;
using Quorvane.Game.Player;
using Quorvane.Tests.Enemies;
using Quorvane.Views;

namespace Quorvane.Tests.Core.Cutscenes;

public sealed class CutsceneResponderTests
{
    /// <summary>
    /// The staged cutscene and the helper both use this name; a responder with another name does
    /// not answer.
    /// </summary>
    private const string Name = "Intro";

    [Fact]
    public void Responders_act_at_their_own_moment()
    {
        using var world = new CutsceneWorld();
        world.Stage(Name, 1);
        // Three generations are needed to show that only the direct children change layer, and
        // neither the root nor a grandchild.
        var grandchild = new SceneObject("Grandchild");
        var props = world.Spawn(new SceneObject("Props") { new SceneObject("Child") { grandchild } });
        var body = world.Spawn(new RigidBody { IsKinematic = true });
        var enemy = world.Spawn(new KillableEnemy());
        var mark = world.Spawn(new SceneObject("Mark", new(7, 0, 3)));
        Listen(
            world,
            new EnableRigidbodyOnBeginCutscene { rb = body },
            new KillEnemyOnBeginCutscene { killableEnemy = enemy },
            new MovePlayerToTransformOnBeginCutscene { targetTransform = mark.Transform },
            new ChangeLayerOfObjectOnEndCutscene { objectToChangeLayer = props, changeLayerName = "Items" },
            new SendAnalyticEventOnEndCutscene());

        var play = world.Play(Name);
        // No frame has run yet, so the responders to the beginning have acted within the call,
        // while the layer still waits for the end.
        Assert.Equal((false, false, 0), (body.IsKinematic, enemy.IsAlive, props.Children[0].Layer));
        // Only the ground plane is compared; the height is left out.
        Near.Equal(new Vector2(7, 3), world.Get<IPlayer>().PlayerMovement.CharacterController.Transform.Position.XZ);

        world.Finish(play);
        Assert.Equal([0, Layers.Items, 0], props.Tree().Select(member => member.Layer));
        Assert.Single(
            world.Messages, message => message.EndsWith($"EndCutscene_Intro GameMode={default(DifficultyMode)} Lifes=0", StringComparison.Ordinal));
    }

    /// <summary>
    /// An object that is on goes off when toggling and stays on otherwise; one that is off comes on
    /// in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, true)]
    public void Activation_toggles_unless_told_only_to_activate(bool toggles, bool before, bool after)
    {
        using var world = new CutsceneWorld();
        world.Stage(Name, 0.1f);
        var other = world.Spawn(new SceneObject("Other", active: before));
        var own = new ActiveObjectOnEndCutscene { unactiveIfActived = toggles };
        Listen(
            world,
            own,
            new ActiveOtherObjectsOnBeginCutscene { unactiveIfActived = toggles, objectsToActive = [other] });
        // Set only now, after the helper's step, so that the responder has started to listen
        // before its own object is switched off.
        own.Owner.SetActive(before);
        world.Finish(world.Play(Name));

        Assert.Equal((after, after), (own.Owner.IsActive, other.IsActive));
    }

    /// <summary>A responder that is disabled before it ever starts answers only if it listens from its creation.</summary>
    [Theory]
    [InlineData(nameof(ActiveObjectOnBeginCutscene), true)]
    [InlineData(nameof(ActiveObjectOnEndCutscene), false)]
    [InlineData(nameof(ActiveOtherObjectsOnBeginCutscene), false)]
    [InlineData(nameof(ActiveOtherObjectsOnEndCutscene), true)]
    [InlineData(nameof(ChangeLayerOfObjectOnBeginCutscene), false)]
    [InlineData(nameof(ChangeLayerOfObjectOnEndCutscene), true)]
    [InlineData(nameof(KillEnemyOnBeginCutscene), true)]
    [InlineData(nameof(AchieveCheckableEventOnEndCutscene), true)]
    public void A_responder_disabled_from_the_start_answers_only_if_it_listens_from_its_creation(
        string kind, bool answers)
    {
        using var world = new CutsceneWorld();
        world.Stage(Name, 0.1f);
        // The target begins inactive so that its activation can be seen, and has a child because
        // the layer responders change children.
        var target = world.Spawn(new SceneObject("Target", active: false) { new SceneObject("Child") });
        var enemy = world.Spawn(new KillableEnemy());
        var achieved = false;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Seen").OnAchieve += () => achieved = true;
        // Each arm pairs a responder with a check of whether it has answered. The casts in the
        // last arm give the whole switch its type.
        var (responder, answered) = kind switch
        {
            nameof(ActiveObjectOnBeginCutscene) => Own(new ActiveObjectOnBeginCutscene()),
            nameof(ActiveObjectOnEndCutscene) => Own(new ActiveObjectOnEndCutscene()),
            nameof(ActiveOtherObjectsOnBeginCutscene) =>
                Other(new ActiveOtherObjectsOnBeginCutscene { objectsToActive = [target] }),
            nameof(ActiveOtherObjectsOnEndCutscene) =>
                Other(new ActiveOtherObjectsOnEndCutscene { objectsToActive = [target] }),
            nameof(ChangeLayerOfObjectOnBeginCutscene) => Layer(new ChangeLayerOfObjectOnBeginCutscene()),
            nameof(ChangeLayerOfObjectOnEndCutscene) => Layer(new ChangeLayerOfObjectOnEndCutscene()),
            nameof(KillEnemyOnBeginCutscene) =>
                (new KillEnemyOnBeginCutscene { killableEnemy = enemy }, () => !enemy.IsAlive),
            _ => ((CutsceneResponder)new AchieveCheckableEventOnEndCutscene { checkableEvent = "Seen" },
                (Func<bool>)(() => achieved)),
        };
        (responder.cutsceneName, responder.IsEnabled) = (Name, false);
        // The responder is disabled before it is spawned, so the step below cannot start it; one
        // that subscribes on creation still hears the cutscene.
        world.Spawn(new SceneObject("Responder") { responder });
        world.Step();

        world.Finish(world.Play(Name));
        Assert.Equal(answers, answered());

        // It is active and toggles itself.
        (CutsceneResponder, Func<bool>) Own(ActivationResponder own) => (own, () => !own.Owner.IsActive);

        (CutsceneResponder, Func<bool>) Other(ActivationResponder other) => (other, () => target.IsActive);

        (CutsceneResponder, Func<bool>) Layer(LayerResponder layer)
        {
            (layer.objectToChangeLayer, layer.changeLayerName) = (target, "Items");
            // The child is looked at, not the target, since the layer is given to children.
            return (layer, () => target.Children[0].Layer == Layers.Items);
        }
    }

    [Fact]
    public void An_event_is_achieved_by_the_first_play_only_and_a_destroyed_responder_is_deaf()
    {
        using var world = new CutsceneWorld();
        world.Stage(Name, 0.1f);
        var achieved = 0;
        world.Get<ICheckableEventsProvider>().GetCheckableEvent("Seen").OnAchieve += () => achieved++;
        var doomed = new AchieveCheckableEventOnEndCutscene { checkableEvent = "Seen" };
        Listen(world, new AchieveCheckableEventOnEndCutscene { checkableEvent = "Seen" }, doomed);
        // Waits for a cutscene that is not played here, so it adds nothing to the count.
        world.Spawn(new AchieveCheckableEventOnEndCutscene { checkableEvent = "Seen", cutsceneName = "Unknown" });
        // Destroyed after it has begun to listen and before the first play, so it has a
        // subscription to give up.
        doomed.Owner.Destroy();
        world.Finish(world.Play(Name));
        world.Finish(world.Play(Name));

        Assert.Equal(1, achieved);
    }

    [Fact]
    public void Markers_hand_their_value_to_every_pair_of_their_own_signal_and_type()
    {
        using var world = new CutsceneWorld();
        // Two signals of the same name: they must be told apart as objects, or the bell below
        // would be heard.
        var (toggle, namesake) = (new Signal("Toggle"), new Signal("Toggle"));
        var (events, receiver) = (new CutsceneEventsReceiver(), new SignalReceiverWithString());
        List<string> heard = [];
        // Both pairs wait for the same signal, so one marker must reach the event and the list
        // alike.
        receiver.signalAssetEventPairs = [new(toggle, events.AchieveOrFailCheckableEvent), new(toggle, heard.Add)];
        var cutscene = world.Stage(Name, 1, null, events, receiver);
        // Three of the six markers count. The bell has the other signal, and the last two carry a
        // scene object or no value, which pairs for strings must pass over.
        cutscene.cutsceneAnimation.timeline = new Timeline(1, new MarkerTrack(
            cutscene.Owner,
            new SignalEmitterWithString(0.1f, toggle, "Door"),
            new SignalEmitterWithString(0.2f, toggle, "Lamp"),
            new SignalEmitterWithString(0.3f, toggle, "Door"),
            new SignalEmitterWithString(0.4f, namesake, "Bell"),
            new SignalEmitterWithSceneObject(0.5f, toggle, cutscene.Owner),
            new Marker(0.6f, toggle)));
        world.Finish(world.Play(Name));

        Assert.Equal(["Door", "Lamp", "Door"], heard);
        // Each marker flips its event: the door is achieved at 0.1 and failed again at 0.3, while
        // the lamp is flipped once and stays achieved.
        Assert.Equal(
            [false, true, false],
            heard.Select(world.Get<ICheckableEventsProvider>().GetCheckableEvent).Select(e => e.Achieved));
    }

    [Fact]
    public void Ambience_comes_with_the_beginning_and_a_text_and_an_animator_flag_with_the_end()
    {
        using var world = new CutsceneWorld();
        world.World.Translations.Add("English", ("run", "Run!"));
        world.Stage(Name, 1);
        // The ambience responder is given only a zone; this controller is there to play that
        // zone's sound.
        world.Spawn(new AudioZonesController());
        var animator = world.Spawn(new Animator { graph = new(new AnimatorState(new AnimationClip("Idle", 1))) });
        var message = (GameMessageView)world.Get<ICanvasRoot>().GameMessageView;
        Listen(
            world,
            new PlayAmbienceSoundOnBeginCutscene { audioZone = world.Spawn(new AudioZone { ambientSound = "Rain" }) },
            new SetBooleanAnimatorParameterOnEndCutscene { animator = animator, parameterName = "awake" },
            new ShowTextOnEndCutscene { textToShow = "run" });

        var play = world.Play(Name);
        // Checked before a frame has run: the rain belongs to the beginning, while the flag and
        // the text must still be waiting.
        Assert.Equal(["Rain"], world.Sounds);
        Assert.Equal((false, false), (animator.GetBool("awake"), message.Visible));

        world.Finish(play);
        // The text given to the responder is a key, and the message shows its translation.
        Assert.Equal((true, true, "Run!"), (animator.GetBool("awake"), message.Visible, message.text.Text));
    }

    [Fact]
    public void A_dead_enemy_is_back_at_its_start_after_the_cutscene()
    {
        using var world = new EnemyWorld();
        var film = new TimelinePlayer { timeline = new Timeline(1) };
        // The enemy's world is used here, so the cutscene is put together by hand and added to the
        // manager's list.
        var cutscene = new Cutscene { cutSceneName = Name, cutsceneAnimation = film };
        var manager = (CutsceneManager)world.Get<ICutsceneManager>();
        manager.cutscenes.Add(world.Spawn(new SceneObject(Name) { film, cutscene }).Require<Cutscene>());
        // Home lies at -8 and the enemy starts at 8, so a return cannot be mistaken for staying
        // where it died.
        var home = new EnemyInitialStatePosition { beginInTransform = world.Mark(-8, 0).Transform };
        world.Add(home).beginWithState = home;
        world.Start(x: 8);
        var life = world.Part<KillableEnemy>();
        Listen(world, new ResetEnemyOnEndCutscene { enemyAI = world.Enemy, killableEnemy = life });
        // Sixty seconds of death outlast the test, so only the reset can bring the enemy back this
        // soon.
        life.Die(activeRagdoll: false, diedTime: 60).Forget();

        world.Finish(manager.PlayCutscene(Name, 0, keepActiveOnEnd: false, showGameOnEnd: true, default));
        world.Run(1);

        Assert.True(life.IsAlive && world.Speed > 0);
        // The enemy is already walking again after a second, hence the wide margin around its
        // start.
        Near.Equal(-8, world.Enemy.Position.X, 1.5f);
    }

    /// <summary>
    /// Gives the responders the shared name and spawns them, then runs one step so that those which
    /// subscribe only when they start are listening. It has to come before the cutscene is played.
    /// </summary>
    private static void Listen(TestWorld world, params CutsceneResponder[] responders)
    {
        foreach (var responder in responders)
        {
            responder.cutsceneName = Name;
            world.Spawn(responder);
        }

        world.Step();
    }
}
