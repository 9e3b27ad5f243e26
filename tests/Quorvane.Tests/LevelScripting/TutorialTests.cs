/*
 * Runs a six-step tutorial from its opening message to its end, and checks what it answers, shows,
 * plays and hands back. The constructor builds the scene afresh for each test, since xUnit makes a
 * new instance every time. Begin starts the run, and Look, Walk and Crouch play the controls that
 * the steps wait for. These helpers advance the game's time themselves, so the order of calls in a
 * test is also the order of events in the world.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Interaction;
using Quorvane.Game.Tutorial;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting;

public class TutorialTests : PlayerInteractionTest
{
    private readonly Tutorial tutorial;
    private readonly List<Interactable> lesson;
    /// <summary>
    /// Disabled by the tutorial but never taught by a step, so its Enabled flag shows whether the
    /// run has given the interactables back.
    /// </summary>
    private readonly Interactable outOfPlay;
    private readonly SceneObject board;

    public TutorialTests()
    {
        // Each key translates to itself, so the assertions can compare shown text with the key.
        World.World.Translations.Add("English", ("Welcome", "Welcome"), ("Well done", "Well done"),
            ("Ring me", "Ring me"), ("Bell", "Bell"), ("Lamp", "Lamp"), ("Off you go", "Off you go"));
        // Order counts: the bell is taught first, and the lamp must stay disabled until the bell
        // has been used.
        lesson = [Lesson("Bell", 2), Lesson("Lamp", -2)];
        outOfPlay = Usable();
        // Starts inactive, so an active board can only be the work of a run, and an inactive one
        // afterwards shows that it was put back.
        board = World.Spawn(new SceneObject("Board", active: false));
        tutorial = new Tutorial
        {
            startTutorialMessage = "Welcome",
            endTutorialMessage = "Well done",
            eventToEndTutorial = "Tutorial done",
            endTutorialSound = "Fanfare",
            interactablesToDisable = [outOfPlay, .. lesson],
            objectsToActive = [board],
        };
        // Bending down comes before standing up, as both are answered by the same key and the
        // player begins on his feet.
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
                    }),
                ],
            },
            new ShowTextTutorial { text = "Off you go" },
        };
        // Taken from the components of the one scene object, so the list the tutorial plays and
        // the objects living in the scene are the same instances.
        tutorial.miniTutorials = [.. steps.GetAll<ControlsTutorial>()];
        Start(new SceneObject("Tutorial") { tutorial, steps });
        NoteEvents("Tutorial done");
    }

    /// <summary>
    /// Single throws unless exactly one step of the type is listed, so adding a second step of a
    /// type used here breaks the lookup.
    /// </summary>
    private ControlsTutorial StepOf<T>() => tutorial.miniTutorials.OfType<T>().Cast<ControlsTutorial>().Single();

    [Fact]
    public void Each_step_waits_for_its_own_control_and_the_end_brings_the_message_and_the_sound()
    {
        var run = Begin();
        World.Run(0.3f);
        // The lambda tests outOfPlay beside each lesson, so the final false means that all three
        // interactables are disabled.
        Assert.Equal(("Welcome", true, false), (Message, board.IsActive, lesson.Any(i => i.Enabled || outOfPlay.Enabled)));

        // Each control ends its step and no other; the wrong ones are tried first.
        (Action Right, Action Wrong, ControlsTutorial Step)[] script =
        [
            (Look, Walk, StepOf<CameraControlTutorial>()),
            (Walk, Crouch, StepOf<PlayerMovementControlTutorial>()),
            (Crouch, Look, StepOf<BendDownControlTutorial>()),
            (Crouch, Walk, StepOf<StandUpControlTutorial>()),
        ];
        foreach (var (right, wrong, step) in script)
        {
            wrong();
            Assert.True(step.IsWaiting, $"{step} gave way to the wrong control.");
            right();
            Assert.False(step.IsWaiting, $"{step} did not answer its control.");
        }

        World.Run(0.2f);
        // Objects are taught one at a time: only the current one is enabled, and it bears the
        // tutorial's name for it until it has been used.
        Assert.True(lesson[0].Enabled && !lesson[1].Enabled);
        Assert.Equal("Ring me", lesson[0].Owner.Require<Selectable>().LocalizedName);
        Use(lesson[0]);
        Assert.True(!lesson[0].Enabled && lesson[1].Enabled);
        Use(lesson[1]);
        World.Run(0.5f);
        Assert.Equal("Bell", lesson[0].Owner.Require<Selectable>().ItemName);
        // The steps are all through by now, yet the run stays open until the event named in
        // eventToEndTutorial is achieved.
        Assert.False(run.IsCompleted);

        Events.Achieve("Tutorial done");

        Assert.True(World.ResultOf(run));
        Assert.Equal(("Well done", true, false), (Message, outOfPlay.Enabled, board.IsActive));
        Assert.Contains("Fanfare", World.Sounds);
    }

    /// <summary>
    /// The rows stop the run at three depths: in the opening before any time has passed, in the
    /// first step, which nothing has answered, and in the fifth, once four controls have led to the
    /// objects.
    /// </summary>
    [Theory]
    [InlineData("killed in the opening")]
    [InlineData("killed in a step")]
    [InlineData("quit in a step")]
    [InlineData("quit while teaching objects")]
    public void A_kill_or_a_quit_answers_false_at_once_and_gives_everything_back(string when)
    {
        var run = Begin();
        if (when == "killed in the opening")
            Kill();

        World.Run(0.3f);
        if (when == "quit while teaching objects")
        {
            Look();
            Walk();
            Crouch();
            // The first crouch bends the player down and the second stands him up, which ends two
            // steps.
            Crouch();
            World.Run(0.3f);
            Assert.True(lesson[0].Enabled);
        }

        // The prefix covers both quit rows. The row killed in the opening matches neither branch,
        // because its kill has already happened above.
        if (when.StartsWith("quit", StringComparison.Ordinal))
            tutorial.QuitTutorial();
        else if (when == "killed in a step")
            Kill();

        World.Run(0.2f);
        Assert.True(run.IsCompleted, "The tutorial went on waiting.");
        Assert.False(World.ResultOf(run));
        Assert.Equal((true, false), (outOfPlay.Enabled, board.IsActive));
        Assert.DoesNotContain("Fanfare", World.Sounds);
        // This includes the lamp, whose turn never came in any row, and the bell, which may have
        // been stopped in the middle of its lesson under the tutorial's name.
        Assert.All(lesson, i => Assert.True(i.Enabled));
        Assert.Equal("Bell", lesson[0].Owner.Require<Selectable>().ItemName);

        // Nothing of the run still listens: a later end neither answers nor sounds.
        Events.Achieve("Tutorial done");
        World.Get<IGameRestarter>().EndGame();
        Assert.DoesNotContain("Fanfare", World.Sounds);
    }

    [Fact]
    public void The_end_of_the_game_during_the_steps_lets_them_finish_and_then_answers_true()
    {
        var run = Begin();
        World.Run(0.3f);
        // Comes during the first step. The event that normally ends the tutorial is not achieved
        // in this test, so the final true rests on the game's end being remembered until the steps
        // are done.
        World.Get<IGameRestarter>().EndGame();
        Look();
        Assert.False(run.IsCompleted);
        Walk();
        Crouch();
        Crouch();
        World.Run(0.3f);
        Use(lesson[0]);
        Use(lesson[1]);
        Assert.True(World.ResultOf(run));
    }

    [Fact]
    public void A_step_that_fails_fails_the_run_and_still_gives_everything_back()
    {
        // Shares outOfPlay and the board with the constructor's tutorial, which this test never
        // begins, so both are still in their starting state.
        var broken = new Tutorial { interactablesToDisable = [outOfPlay], objectsToActive = [board] };
        var step = new Failing();
        broken.miniTutorials = [step];
        Start(new SceneObject("Broken") { broken, step });
        World.Step();
        // The failure has to arrive through the task: an exception thrown out of this call would
        // miss the Assert.Throws below and fail the test.
        var run = broken.PlayGameSequence(default);

        Assert.Throws<InvalidOperationException>(() => World.ResultOf(run));
        Assert.Equal((true, false), (outOfPlay.Enabled, board.IsActive));
        // Nothing is asserted after this, but an exception from ending the game after a failed run
        // would fail the test.
        World.Get<IGameRestarter>().EndGame();
    }

    private Interactable Lesson(string name, float x) => Start(new SceneObject(name, new Vector3(x, 1, 2))
    {
        new BoxCollider { Size = new(0.3f) },
        new Selectable { itemName = name },
        new Interactable(),
    }).Require<Interactable>();

    /// <summary>Runs the tutorial on the world's own thread, as the test's runner has a thread of its own.</summary>
    private Task<bool> Begin()
    {
        World.Step();
        return tutorial.PlayGameSequence(default);
    }

    /// <summary>
    /// The scare's own task is dropped, as the tests watch the tutorial's task instead.
    /// </summary>
    private void Kill() => Player.JumpScare(Ahead).Forget();

    /// <summary>
    /// The override is not async, so the exception leaves the call itself rather than waiting in a
    /// returned task.
    /// </summary>
    private sealed class Failing : ControlsTutorial
    {
        public override Task<bool> PlayGameSequence(CancellationToken cancellationToken) =>
            throw new InvalidOperationException("Broken step.");
    }

    /// <summary>Waits for the controls to come, then moves the mouse.</summary>
    private void Look()
    {
        World.Run(0.5f);
        World.Input.MouseDelta = new(40, 0);
        World.Step();
        // The movement lasts for one step only and is cleared before time runs on.
        World.Input.MouseDelta = default;
        World.Run(0.3f);
    }

    private void Walk()
    {
        World.Hold(0.2f, Key.W);
        World.Run(0.2f);
    }

    private void Crouch()
    {
        World.Tap(Key.C);
        // Leaves time for the change of stance before the next control is played.
        World.Run(1.2f);
    }
}
