/*
 * Tests codes and typed text: a keypad screen, options chosen by a stored password, and the
 * on-screen keyboard. Generated and registered passwords meet their readers in the passwords
 * provider, which looks them up by ID. Components are worked through Use, except for the keyboard,
 * whose interaction stays pending while the test feeds input frame by frame.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

public class CodeTests : InteractionTest
{
    private IPasswordsProvider Passwords => World.Get<IPasswordsProvider>();

    /// <summary>
    /// The screen has five labels but a length of four, so a character beyond the limit would show
    /// up in the joined text. A wrong entry achieves nothing, clearing makes room again, the extra
    /// 9 is dropped, and entering the right code twice still gives one +Open.
    /// </summary>
    [Fact]
    public void A_keypad_keeps_four_characters_and_accepts_the_generated_code_once()
    {
        var generator = new CodePasswordGenerator { passwordID = "Safe", maxValue = 10, passwordLenght = 4 };
        World.Spawn(generator).GeneratePassword();
        var code = Passwords.GetPassword("Safe")!;
        Assert.Matches("^[0-9]{4}$", code);
        var screen = World.Spawn(new CodeScreen { codeLength = 4, codeLabels = [new(), new(), new(), new(), new()] });
        var clear = Usable(new ClearCodeScreenOnInteract { codeScreen = screen });
        var enter = Usable(
            new EnterCodeScreenOnInteract { codeScreen = screen },
            new AchieveCheckableEventOnEnterScreenCode
            {
                codeScreen = screen,
                passwordID = "Safe",
                eventToAchieveOnValidateCode = "Open",
            });
        NoteEvents("Open");
        Assert.All(screen.codeLabels, label => Assert.Equal("", label.Text));

        Type("x");
        Use(enter);
        Use(clear);
        Assert.Empty(Journal);
        Type(code + "9");
        Use(enter);
        Use(enter);

        Assert.Equal(code, string.Concat(screen.codeLabels.Select(label => label.Text)));
        Assert.Equal(["+Open"], Journal);

        void Type(string keys)
        {
            // Each character gets a button of its own, and all of them write to the same screen.
            foreach (var key in keys)
                Use(Usable(new AddCaracterToCodeScreenOnInteract { codeScreen = screen, caracter = $"{key}" }));
        }
    }

    /// <summary>
    /// Using the note before a password exists must throw with the missing ID in quotes.
    /// Registering a second value under that ID replaces the first, and the code serves as a
    /// zero-based index: "1" picks the second locker and the second drawer.
    /// </summary>
    [Fact]
    public void A_code_picks_an_option_by_index_and_a_missing_one_names_itself()
    {
        List<Interactable> lockers = [new() { enabledItem = false }, new() { enabledItem = false }];
        var note = Usable(new ActiveInteractableByPasswordOnInteract
        {
            passwordID = "Locker",
            interactables = lockers,
        });
        Assert.Contains("\"Locker\"", Assert.Throws<InvalidOperationException>(() => Use(note)).Message);

        List<SceneObject> drawers = [World.Spawn(new SceneObject("Top", active: false)), World.Spawn(new SceneObject("Low", active: false))];
        var map = Usable(new ActiveGameObjectByPasswordOnInteract
        {
            passwordID = "Locker",
            gameObjects = [.. drawers.Select(drawer => new ActiveGameObjectByPasswordOnInteract.GameObjectsOption { objects = [drawer] })],
        });

        Passwords.RegisterPassword("Locker", "0");
        Passwords.RegisterPassword("Locker", "1");
        Use(note);
        Use(map);

        Assert.Equal([false, true], lockers.Select(locker => locker.Enabled));
        Assert.Equal([false, true], drawers.Select(drawer => drawer.IsActive));
    }

    [Fact]
    public void The_keyboard_reports_what_was_typed_even_while_paused_and_keeps_the_keys_from_the_game()
    {
        var field = new TextField { label = new Label() };
        var prompt = new SceneObject("Prompt", active: false) { field, field.label };
        var game = World.Spawn(new KeysSeen());
        World.Spawn(new SceneObject("Canvas") { new ScreenCanvas(), prompt });
        World.Bind<IDeviceKeyboard>(() => new TextFieldKeyboard { textField = field });
        var keyboard = new ShowDeviceKeyboardOnInteract();
        keyboard.OnIntroduceTextInKeyboard += Journal.Add;
        // Stopping the clock stands for a paused game; the prompt must still take text and close
        // on Enter.
        World.Clock.TimeScale = 0;

        // The task is kept rather than run to its end, because it completes only once the input
        // below has been given.
        var use = Usable(keyboard).Interact();
        World.Input.TypedText = "lobby";
        World.Input.Press(Key.D);
        World.Step();
        // D is released before Enter closes the prompt, so the game cannot see it as held in the
        // frames that follow.
        World.Input.Release(Key.D);
        World.Tap(Key.Enter);

        Assert.True(use.IsCompletedSuccessfully);
        Assert.Equal(["lobby"], Journal);
        Assert.False(field.Owner.IsActive);
        Assert.Equal(0, game.Held);

        // Shows that the zero above came from the prompt and not from the stopped clock: with the
        // prompt closed, the same key is counted once although time is still at a standstill.
        World.Input.Press(Key.D);
        World.Step();
        Assert.Equal(1, game.Held);
    }

    /// <summary>Counts the frames in which the game sees D held.</summary>
    private sealed class KeysSeen : Component
    {
        public int Held { get; private set; }

        protected override void OnFrame() => Held += World.Input.IsHeld(Key.D) ? 1 : 0;
    }
}
