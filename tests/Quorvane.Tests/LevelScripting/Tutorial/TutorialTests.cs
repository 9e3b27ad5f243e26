/*
 * Plays a whole tutorial, and some of its steps alone, against a real player and checks the order
 * of steps, the answer of each run and that everything switched off or on is given back. The
 * constructor authors one tutorial with four control steps, an object lesson and a closing text.
 * Most tests call Begin, which returns a running task, then drive it with Look, Walk, Crouch and
 * Use while the world advances. A run answers true when it is played to its end and false when it
 * is killed, quit or destroyed; a failing step makes the task throw.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Game.Tutorial;
using Quorvane.Tests.Interaction;
using Quorvane.Tests.UI;
using Quorvane.Views;

namespace Quorvane.Tests.LevelScripting;

public class TutorialTests : PlayerInteractionTest
{
    private readonly Tutorial tutorial;
    private readonly List<Interactable> lesson;
    private readonly Interactable outOfPlay;
    private readonly SceneObject board;
    private readonly Selectable poster;
    private readonly Selectable wall;

    public TutorialTests()
    {
        World.World.Translations.Add("English", ("Welcome", "Welcome"), ("Well done", "Well done"),
            ("Ring me", "Ring me"), ("Bell", "Bell"), ("Lamp", "Lamp"), ("Off you go", "Off you go"),
            ("Use it", "Use it"), ("Look", "Look"));
        // The order matters: the object step teaches Bell first and Lamp second, and tests address
        // them as lesson[0] and lesson[1].
        lesson = [Lesson("Bell", 2), Lesson("Lamp", -2)];
        outOfPlay = Usable();
        // Starts inactive, so that finding it active proves a run has begun, and inactive again
        // that the run cleaned up.
        board = World.Spawn(new SceneObject("Board", active: false));
        // Built active so that Lesson can find its icon, and only then put away; the object step
        // is what shows it.
        poster = Lesson("Poster", 0).Owner.Require<Selectable>();
        poster.Owner.SetActive(false);
        wall = Start(new SceneObject("Wall") { new BoxCollider(), new Selectable() }).Require<Selectable>();
        // The lesson objects are disabled along with outOfPlay, so during a run each is usable
        // only while it is being taught.
        tutorial = new Tutorial
        {
            startTutorialMessage = "Welcome",
            endTutorialMessage = "Well done",
            eventToEndTutorial = "Tutorial done",
            endTutorialSound = "Fanfare",
            interactablesToDisable = [outOfPlay, .. lesson],
            selectablesToDisable = [wall],
            objectsToActive = [board],
        };
        var steps = new SceneObject("Steps")
        {
            new CameraControlTutorial(),
            new PlayerMovementControlTutorial(),
            new BendDownControlTutorial(),
            new StandUpControlTutorial(),
            new InteractablesTutorial
            {
                interactablesTutorial =
                [
                    .. lesson.Select(i => new InteractablesTutorial.InteractableTutorialMode
                    {
                        Interactable = i,
                        Selectable = i.Owner.Require<Selectable>(),
                        TutorialItemName = "Ring me",
                        TutorialHudText = "Use it",
                    }),
                ],
                selectableHuds = [new() { Selectable = poster, TutorialHudText = "Look" }],
            },
            new ShowTextTutorial { text = "Off you go" },
        };
        // Takes the steps in the order authored above, which the tests' scripts of controls
        // follow; set before the tutorial enters the scene.
        tutorial.miniTutorials = [.. steps.GetAll<ControlsTutorial>()];
        Start(new SceneObject("Tutorial") { tutorial, steps });
        NoteEvents("Tutorial done");
    }

    /// <summary>
    /// Single makes a missing or doubled step of that type fail here, rather than let a test watch
    /// the wrong one.
    /// </summary>
    private ControlsTutorial StepOf<T>() => tutorial.miniTutorials.OfType<T>().Cast<ControlsTutorial>().Single();

    private IGameInputController Scheme => World.Get<IGameInputControllerManager>().GameInputController;

    /// <summary>The text over the object.</summary>
    private string Over(Selectable selectable) => World.Get<IItemsInteractorPreview>().AllInteractableHuds
        .Single(hud => hud.Selectable == selectable).Hud!.LabelText!.Text;

    [Fact]
    public void Each_step_waits_for_its_own_control_and_the_end_brings_the_message_and_the_sound()
    {
        // A bare view serves as the touch area, so the camera step has a control to show.
        World.Spawn(TestScreens.Screen(TestScreens.Page(new View().As(out var touch))));
        ((CanvasRoot)Screen).touchScreenView = touch;
        // Marked from the start, as a step may mark its control before the test comes to it.
        foreach (var control in new IWindow[] { Scheme.MovementInput, Scheme.BendDownInputView!, Scheme.StandUpInputView! })
            Pulse((View)control);

        var run = Begin();
        World.Run(0.3f);
        // The last value covers the lessons and outOfPlay together: it is false only if none of
        // them is enabled.
        Assert.Equal(("Welcome", true, false), (Message, board.IsActive, lesson.Any(i => i.Enabled || outOfPlay.Enabled)));
        Assert.All(wall.Collider, collider => Assert.False(collider.IsEnabled));
        // Left as authored, the tutorial begins with the player standing, the walking and the stance controls put away.
        Assert.True(Player.IsStanding);
        Assert.DoesNotContain(new IWindow[] { Scheme.MovementInput, Scheme.BendDownInputView!, Scheme.StandUpInputView! }, control => ((View)control).Visible);

        // Each control ends its step and no other; the wrong ones are tried first. Its control is marked meanwhile.
        (Action Right, Action Wrong, ControlsTutorial Step, IWindow Shown)[] script =
        [
            (Look, Walk, StepOf<CameraControlTutorial>(), touch),
            (Walk, Crouch, StepOf<PlayerMovementControlTutorial>(), Scheme.MovementInput),
            (Crouch, Look, StepOf<BendDownControlTutorial>(), Scheme.BendDownInputView!),
            (Crouch, Walk, StepOf<StandUpControlTutorial>(), Scheme.StandUpInputView!),
        ];
        // For each step the wrong control must leave it waiting with its control shown and marked,
        // then the right one must end it and clear the mark. Crouch serves two steps, as the same
        // key first bends the player down and then stands them up.
        foreach (var (right, wrong, step, shown) in script)
        {
            var pulse = Pulse((View)shown);
            wrong();
            Assert.True(step.IsWaiting, $"{step} gave way to the wrong control.");
            Assert.True(((View)shown).Visible, $"{step} did not show its control.");
            // The touch area is excused from the marking; only its being shown is checked.
            Assert.True(shown == touch || Pulsing(pulse), $"{step} did not mark its control.");
            right();
            Assert.False(step.IsWaiting, $"{step} did not answer its control.");
            Assert.False(Pulsing(pulse), $"{step} left its control marked.");
        }

        Assert.False(touch.Visible);
        World.Run(0.2f);
        Assert.True(lesson[0].Enabled && !lesson[1].Enabled);
        // While Bell is taught it bears the lesson's name and icon text; Lamp, whose turn has not
        // come, has an empty label.
        Assert.Equal(("Ring me", "Use it", ""), (Selectable(0).LocalizedName, Over(Selectable(0)), Over(Selectable(1))));
        Assert.Equal((true, true, "Look"), (poster.Owner.IsActive, poster.Owner.Require<Interactable>().Enabled, Over(poster)));

        // The interact button is marked each time it comes up during the lesson, and no longer after it.
        var interact = (View)Scheme.InteractInputView!;
        var mark = Pulse(interact);
        // Hidden and shown again because the mark is set when the button comes up. The same pair
        // after the lesson shows that nothing marks it any more.
        World.Finish(interact.Hide());
        World.Finish(interact.Show());
        Assert.True(Pulsing(mark));

        Use(lesson[0]);
        Assert.True(!lesson[0].Enabled && lesson[1].Enabled);
        Assert.Equal(("", "Use it"), (Over(Selectable(0)), Over(Selectable(1))));
        Use(lesson[1]);
        World.Run(0.5f);
        // Both names are back to the object's own, so the lesson's "Ring me" was only lent.
        Assert.Equal(("Bell", "Bell"), (Selectable(0).ItemName, Selectable(0).LocalizedName));
        Assert.Equal((false, ""), (poster.Owner.IsActive, Over(poster)));
        // All steps are done, but the run still waits for the event named in eventToEndTutorial.
        Assert.False(run.IsCompleted);
        World.Finish(interact.Hide());
        World.Finish(interact.Show());
        Assert.False(Pulsing(mark));

        Events.Achieve("Tutorial done");

        Assert.True(World.ResultOf(run));
        Assert.Equal(("Well done", true, false), (Message, outOfPlay.Enabled, board.IsActive));
        Assert.All(wall.Collider, collider => Assert.True(collider.IsEnabled));
        Assert.Contains("Fanfare", World.Sounds);
    }

    /// <summary>
    /// The expected stance equals the one asked for in every row, whether or not the player was
    /// crouching before.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void The_player_begins_in_the_stance_asked_for(bool beginStanding, bool crouchedBefore, bool standing)
    {
        // Finished before the run begins, so the tutorial meets a player who is already down.
        if (crouchedBefore)
            World.Finish(Player.BendDown(default));

        tutorial.playerBeginStandUp = beginStanding;
        var run = Begin();
        World.Run(1.5f);

        Assert.Equal(standing, Player.IsStanding);
        // The first step is still waiting for the camera, so the run must be quit to end; it then
        // answers false.
        tutorial.QuitTutorial();
        Assert.False(World.ResultOf(run));
    }

    /// <summary>
    /// Covers an end at each stage of a run. All cases share the final assertions: a false answer,
    /// no closing sound, and objects, board and names as they were before.
    /// </summary>
    [Theory]
    [InlineData("killed before the run")]
    [InlineData("killed in the opening")]
    [InlineData("killed in a step")]
    [InlineData("quit in a step")]
    [InlineData("quit while teaching objects")]
    public void A_kill_or_a_quit_answers_false_and_gives_everything_back(string when)
    {
        if (when == "killed before the run")
        {
            Kill();
            // The kill takes time to play out, so the world runs until the player is dead and only
            // then does the run begin.
            World.RunUntil(() => !Player.Alive, timeout: 5);
        }

        var run = Begin();
        // Killed before the run listens, the player is still not taught: the run ends as for a kill later on.
        if (when == "killed in the opening")
            Kill();

        World.Run(0.3f);
        if (when == "quit while teaching objects")
        {
            // These four actions pass the four control steps, which brings the run to its first
            // object.
            Look();
            Walk();
            Crouch();
            Crouch();
            World.Run(0.3f);
            Assert.True(lesson[0].Enabled);
        }

        if (when.StartsWith("quit", StringComparison.Ordinal))
            tutorial.QuitTutorial();
        else if (when == "killed in a step")
            Kill();

        World.Run(0.2f);
        if (when == "quit while teaching objects")
        {
            // The quit ends only the object being taught: the next is taught all the same.
            Assert.Equal((false, true, false), (lesson[0].Enabled, lesson[1].Enabled, run.IsCompleted));
            Use(lesson[1]);
        }

        // Checked before the result is asked for, so a run that hangs fails with this message.
        Assert.True(run.IsCompleted, "The tutorial went on waiting.");
        Assert.False(World.ResultOf(run));
        Assert.Equal((true, false), (outOfPlay.Enabled, board.IsActive));
        Assert.DoesNotContain("Fanfare", World.Sounds);
        Assert.All(lesson, i => Assert.True(i.Enabled));
        Assert.Equal("Bell", lesson[0].Owner.Require<Selectable>().ItemName);

        // Nothing of the run still listens: a later end neither answers nor sounds.
        Events.Achieve("Tutorial done");
        World.Get<IGameRestarter>().EndGame();
        Assert.DoesNotContain("Fanfare", World.Sounds);
    }

    /// <summary>
    /// The end comes while steps remain, either by the event during the first step or by the end of
    /// the game during the last object. It must be remembered, not cut the steps short.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_end_during_the_steps_lets_them_finish_and_then_answers_true(bool byTheGame)
    {
        var run = Begin();
        World.Run(0.3f);
        if (!byTheGame)
            Events.Achieve("Tutorial done");

        Look();
        Assert.False(run.IsCompleted);
        Walk();
        Crouch();
        Crouch();
        World.Run(0.3f);
        Use(lesson[0]);
        // The end of the game takes the icons away, so it comes while the last object is taught.
        if (byTheGame)
            World.Get<IGameRestarter>().EndGame();

        // The end has been given in both cases by now, yet the run waits for the last object to be
        // used.
        Assert.False(run.IsCompleted);
        Use(lesson[1]);
        Assert.True(World.ResultOf(run));
        Assert.Contains("Fanfare", World.Sounds);
    }

    /// <summary>
    /// The owner is destroyed while the first step waits; the task must still complete, or whoever
    /// awaits the tutorial would hang.
    /// </summary>
    [Fact]
    public void A_tutorial_that_goes_away_ends_its_run_with_false_and_gives_everything_back()
    {
        var run = Begin();
        World.Run(0.3f);
        tutorial.Owner.Destroy();

        Assert.False(World.ResultOf(run));
        Assert.Equal((true, false), (outOfPlay.Enabled, board.IsActive));
    }

    [Fact]
    public void A_step_that_fails_fails_the_run_and_still_gives_everything_back()
    {
        var broken = new Tutorial { interactablesToDisable = [outOfPlay], objectsToActive = [board] };
        // The step throws from the call itself instead of returning a failed task, yet the
        // tutorial's own call returns a task and the exception appears only when its result is
        // read.
        var step = new Failing();
        broken.miniTutorials = [step];
        Start(new SceneObject("Broken") { broken, step });
        World.Step();
        var run = broken.PlayGameSequence(default);

        Assert.Throws<InvalidOperationException>(() => World.ResultOf(run));
        Assert.Equal((true, false), (outOfPlay.Enabled, board.IsActive));
        // Nothing is asserted after this: ending the game once the run has failed must simply not
        // throw.
        World.Get<IGameRestarter>().EndGame();
    }

    /// <summary>
    /// Plays the object step alone, without the tutorial around it. In the first row the kill gives
    /// up Bell; in the second the quit does, and the later kill must not touch Lamp.
    /// </summary>
    [Theory]
    [InlineData("kill")]
    [InlineData("quit", "kill")]
    public void A_step_hears_of_a_kill_only_until_its_first_end(params string[] ends)
    {
        var objects = StepOf<InteractablesTutorial>();
        var run = objects.PlayGameSequence(default);
        World.Step();
        foreach (var end in ends)
        {
            if (end == "kill")
                Kill();
            else
                objects.QuitTutorial();

            World.Run(0.2f);
        }

        // The first end gave up the first object; nothing ended the second.
        Assert.Equal((false, true, true), (lesson[0].Enabled, lesson[1].Enabled, objects.IsWaiting));
        Use(lesson[1]);
        // The step answers true although its first object was given up, because the second was
        // used.
        Assert.True(World.ResultOf(run));
    }

    /// <summary>
    /// The poster is shown by the same step, so its being inactive afterwards proves the clean-up
    /// also runs when the step throws.
    /// </summary>
    [Fact]
    public void An_objects_step_fails_on_an_object_without_an_icon_and_still_puts_its_shown_objects_away()
    {
        // Has no AddInteractableHUD, unlike the objects Lesson builds, so there is no icon over it
        // for the step to write on.
        var bare = Start(new SceneObject("Bare") { new Selectable(), new Interactable() });
        var objects = new InteractablesTutorial
        {
            interactablesTutorial =
            [
                new() { Interactable = bare.Require<Interactable>(), Selectable = bare.Require<Selectable>() },
            ],
            selectableHuds = [new() { Selectable = poster, TutorialHudText = "Look" }],
        };
        Start(new SceneObject("Careless") { objects });

        Assert.Throws<InvalidOperationException>(() => World.ResultOf(objects.PlayGameSequence(default)));
        Assert.False(poster.Owner.IsActive);
    }

    [Fact]
    public void A_text_step_goes_on_at_once_and_the_hints_button_stays_marked_until_the_text_goes()
    {
        var text = Start(new SceneObject("Texts") { new HintsButtonTutorial { text = "Off you go", duration = 1 } })
            .Require<HintsButtonTutorial>();
        var diary = (View)Scheme.OpenDiaryInputView!;
        var mark = Pulse(diary);

        // The limit of 0.1 seconds is far below the text's duration of 1, so a step that waited
        // for its text would fail here.
        Assert.True(World.ResultOf(text.PlayGameSequence(default), timeout: 0.1f));
        // Half way through the duration, both the text and the mark must still be there.
        World.Run(0.5f);
        Assert.Equal("Off you go", Message);
        Assert.True(Pulsing(mark));
        World.RunUntil(() => !((View)Screen.GameMessageView).Visible, timeout: 2);
        World.Run(0.3f);
        Assert.False(Pulsing(mark));

        // No wait to end: a quit changes nothing.
        text.QuitTutorial();
        Assert.False(text.IsWaiting);

        // The mark goes with the step, even while its text still shows.
        World.Finish(text.PlayGameSequence(default));
        // Plays the step again so that its text is up when the component is destroyed; the mark
        // must go at once and not wait for the text.
        World.Run(0.3f);
        text.DestroyComponent();
        Assert.False(Pulsing(mark));
    }

    [Fact]
    public void A_quit_step_answers_false()
    {
        var walking = StepOf<PlayerMovementControlTutorial>();
        var run = walking.PlayGameSequence(default);
        World.Run(0.3f);
        walking.QuitTutorial();
        Assert.False(World.ResultOf(run));
    }

    /// <summary>
    /// With an empty list of objects the step ends by itself, with no use or quit to wait for, and
    /// still shows and puts away its poster.
    /// </summary>
    [Fact]
    public void An_objects_step_with_nothing_to_teach_shows_its_objects_for_an_instant_and_answers_false()
    {
        var objects = new InteractablesTutorial { selectableHuds = [new() { Selectable = poster, TutorialHudText = "Look" }] };
        Start(new SceneObject("Nothing to teach") { objects });
        // Disabled first, so that finding it enabled at the end shows the step did reach the
        // poster.
        poster.Owner.Require<Interactable>().Enabled = false;

        Assert.False(World.ResultOf(objects.PlayGameSequence(default)));
        Assert.Equal((false, true, ""), (poster.Owner.IsActive, poster.Owner.Require<Interactable>().Enabled, Over(poster)));
    }

    private Selectable Selectable(int i) => lesson[i].Owner.Require<Selectable>();

    /// <summary>Whether the mark moves in the next few frames.</summary>
    private bool Pulsing(CanvasRect mark)
    {
        var moved = false;
        // Looks at several frames because a moving mark may pass through its rest scale in any one
        // of them. There is no early exit, so each call moves the world on by twelve steps, which
        // counts towards a test's timing.
        for (var frame = 0; frame < 12; frame++, World.Step())
            moved |= MathF.Abs(mark.Transform.LocalScale.X - 1) > 0.01f;

        return moved;
    }

    /// <summary>What pulses while the control is marked, at rest at a scale of one.</summary>
    private static CanvasRect Pulse(View control) =>
        control.highLightRectTransform ??= control.Owner.Add(new SceneObject("Pulse") { CanvasRect.Sized(10, 10) })
            .Require<CanvasRect>();

    /// <summary>A thing with an icon over it, which carries a text.</summary>
    private Interactable Lesson(string name, float x)
    {
        // The icon is looked up below by this object's Selectable, and Single fails unless exactly
        // one anchor belongs to it.
        var thing = Start(new SceneObject(name, new Vector3(x, 1, 2))
        {
            new BoxCollider { Size = new(0.3f) },
            new Selectable { itemName = name },
            new Interactable(),
            new AddInteractableHUD(),
        });
        var hud = (HUD)World.Get<IItemsInteractorPreview>().AllInteractableHuds
            .Single(anchor => anchor.Selectable == thing.Require<Selectable>()).Hud!;
        // Gives the icon a label of its own, which Over reads to tell what a step has written.
        hud.LabelText = hud.Owner.Add(new Label());
        return thing.Require<Interactable>();
    }

    /// <summary>Runs the tutorial on the world's own thread, as the test's runner has a thread of its own.</summary>
    private Task<bool> Begin()
    {
        // One step first, so that the objects just added have started before the run uses them.
        World.Step();
        return tutorial.PlayGameSequence(default);
    }

    /// <summary>
    /// Starts the scare without waiting for it, so the caller must run the world before the kill
    /// takes effect.
    /// </summary>
    private void Kill() => Player.JumpScare(Ahead).Forget();

    private sealed class Failing : ControlsTutorial
    {
        public override Task<bool> PlayGameSequence(CancellationToken cancellationToken) =>
            throw new InvalidOperationException("Broken step.");
    }

    /// <summary>Waits for the controls to come, then moves the mouse.</summary>
    private void Look()
    {
        World.Run(0.5f);
        // The movement lasts a single step and is then reset, or the camera would go on turning
        // and could answer later steps.
        World.Input.MouseDelta = new(40, 0);
        World.Step();
        World.Input.MouseDelta = default;
        World.Run(0.3f);
    }

    private void Walk()
    {
        // A short press is enough to count as walking and keeps the player near the lesson
        // objects.
        World.Hold(0.2f, Key.W);
        World.Run(0.2f);
    }

    private void Crouch()
    {
        World.Tap(Key.C);
        // Leaves time for the change of stance to finish, so that a second call starts from a
        // settled player and reverses it.
        World.Run(1.2f);
    }
}
