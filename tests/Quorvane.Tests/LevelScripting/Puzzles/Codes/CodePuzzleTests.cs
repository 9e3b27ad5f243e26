/*
 * Runs puzzles built on codes, press orders and random draws in a simulated world and checks what
 * they show. A test builds scene objects, hands them to Start or Spawn, acts through Use or a
 * button's Click, then reads the result from the components, the event Journal or
 * World.TakeErrors. NoteEvents has to name an event before the action that raises it, and a
 * password is registered before the object that shows it starts. OrderPuzzle and DialWindow do the
 * longer wiring, and Watch steps the world to time material changes. Where chance decides, the
 * tests read the draw back instead of assuming it.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data.Progression.Cheat;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction;
using Quorvane.Game.Puzzles;
using Quorvane.Tests.Interaction;
using Quorvane.Tests.UI;
using Quorvane.Views;

namespace Quorvane.Tests.LevelScripting;

public class CodePuzzleTests : InteractionTest
{
    /// <summary>
    /// These differ from Plain in name alone, so the name is what tells them apart when Watch
    /// compares materials and reports a change.
    /// </summary>
    private static readonly Material Right = Plain with { Name = "Right" };
    private static readonly Material Neutral = Plain with { Name = "Neutral" };
    private static readonly Material Off = Plain with { Name = "Off" };

    /// <summary>
    /// Looked up anew on each read, so it gives the text on screen at that moment.
    /// </summary>
    private string Message => ((GameMessageView)World.Get<ICanvasRoot>().GameMessageView).text.Text;

    /// <summary>
    /// The password gives each button its turn: with [2, 3, 1] button 0 is second, button 1 third
    /// and button 2 first. Pressing 2, 0, 1 is therefore right, and 0, 2, 1 is wrong from its first
    /// press.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2, 1 }, false)]
    [InlineData(new[] { 2, 0, 1 }, true)]
    public void An_order_puzzle_says_nothing_before_the_last_press_and_then_solves_or_blinks(int[] presses, bool right)
    {
        var (terminal, buttons, lamp) = OrderPuzzle(password: [2, 3, 1]);
        NoteEvents("Solved");

        foreach (var button in presses[..2])
            Use(buttons[button]);

        // Holds in the wrong case too, where the first press was already a mistake: two presses
        // are counted, but neither lamp nor message gives it away.
        Assert.Equal((2, Off, ""), (terminal.Count, lamp.Material, Message));
        Use(buttons[presses[2]]);
        // The watch starts right after the third press, so its times count from there; 2.5 seconds
        // leaves room for the last expected change at 2000.
        var changes = Watch(lamp, seconds: 2.5f);

        if (right)
        {
            Assert.Equal(["+Solved"], Journal);
            Assert.Equal([(1000, "Right")], changes);
            Assert.All(buttons, button => Assert.False(button.Enabled));
        }
        else
        {
            Assert.Empty(Journal);
            // The lamp waits a second, then alternates at 200 ms steps up to 1600, and settles on
            // the initial material 400 ms later.
            Assert.Equal(
                [(1000, "Plain"), (1200, "Neutral"), (1400, "Plain"), (1600, "Neutral"), (2000, "Plain")], changes);
            // The count is back at zero and the buttons are usable again, so the player can start
            // the order over.
            Assert.Equal(("Wrong order", 0), (Message, terminal.Count));
            Assert.All(buttons, button => Assert.True(button.Enabled));
        }
    }

    [Fact]
    public void A_shuffled_order_puts_each_key_in_the_slot_of_its_turn_at_its_own_world_scale()
    {
        // The slots are turned and scaled by 2 on purpose: a key that simply took on its slot's
        // scale would end up at 2 and fail the check against Vector3.One below.
        var slots = Enumerable.Range(0, 3)
            .Select(i => new SceneObject($"Slot {i}", new Vector3(i, 1, 0), new Vector3(0, 90, 0), new Vector3(2)))
            .ToList();
        var keys = Enumerable.Range(1, 3).Select(k => new SceneObject($"Key {k}", new Vector3(0, 0, k))).ToList();
        World.Spawn(new SceneObject("Slots") { slots, keys });
        var terminal = new PasswordOfInteractables { interactableObjects = [.. slots] };
        slots.ForEach(slot => slot.Add(new Interactable()));
        var randomizer = new PuzzleRandomizer
        {
            keys = [.. keys.Select(key => key.Transform)],
            keysTransforms = [.. slots.Select(slot => slot.Transform)],
        };
        var lamp = Renderer();
        Start(new SceneObject("Terminal")
        {
            terminal,
            randomizer,
            new RightPasswordFeedbackMaterials { renderers = [lamp], rightMaterial = Right, eventToAchieveName = "Solved" },
        });
        NoteEvents("Solved");

        foreach (var slot in slots)
        {
            // Single also fails when two keys land in one slot, which would leave another slot
            // empty.
            var key = Assert.Single(slot.Children);
            Near.Equal(slot.Transform.Position, key.Transform.Position);
            Near.Equal(Vector3.One, key.Transform.Scale);
        }

        // Shuffled: with six keys, keeping them all in their own order would be a draw of one in 720.
        var many = Enumerable.Range(0, 6).Select(i => new SceneObject($"Spot {i}")).ToList();
        var tags = Enumerable.Range(1, 6).Select(k => new SceneObject($"Tag {k}")).ToList();
        World.Spawn(new SceneObject("Spots") { many, tags });
        Start(new SceneObject("Shuffler")
        {
            new PuzzleRandomizer { keys = [.. tags.Select(t => t.Transform)], keysTransforms = [.. many.Select(m => m.Transform)] },
        });
        // Compares the tags in their own order with the tags found spot by spot; the sequences are
        // equal only if no tag has moved.
        Assert.NotEqual(tags.Select(t => t.Name), many.Select(m => m.Children[0].Name));

        // Pressing the slots in the order of the numbers on their keys is right, whatever the shuffle.
        foreach (var slot in slots.OrderBy(slot => slot.Children[0].Name))
            Use(slot.Require<Interactable>());

        // The count and RightPassword are set as soon as the third slot is pressed, without
        // running the world.
        Assert.Equal((3, true), (terminal.Count, terminal.RightPassword));
        Assert.All(slots, slot => Assert.False(slot.Require<Interactable>().Enabled));
        // Feedback takes time, as the lamp in the order test turns only at 1000 ms, so the world
        // runs just past a second before the journal is read.
        World.Run(1.1f);
        Assert.Equal(["+Solved"], Journal);
    }

    [Fact]
    public void A_dial_turns_round_both_ways_and_every_turn_sends_all_the_digits()
    {
        var (view, dials) = DialWindow(3);
        // Dials start at random digits, so the first is brought to 9 and the second to 0, the two
        // ends where a turn has to wrap. This is done before CodeEntered is subscribed to, which
        // keeps these turns out of the recorded codes.
        while (dials[0].Value != 9)
            dials[0].UpValue();

        while (dials[1].Value != 0)
            dials[1].downValue();

        List<string> codes = [];
        view.CodeEntered += codes.Add;
        dials[0].UpValue();
        dials[1].downValueButton.Click();
        dials[2].upValueButton.Click();

        // Read after the third dial went up, so its digit before was one lower; adding 9 modulo 10
        // steps back without going negative. If it now shows 4, the codes are 003 (9 up to 0), 093
        // (0 down to 9) and 094.
        var third = dials[2].Value;
        Assert.Equal([$"00{(third + 9) % 10}", $"09{(third + 9) % 10}", $"09{third}"], codes);
        Assert.Equal($"{third}", dials[2].valueText.Text);

        var cancelled = 0;
        view.CancelEnterCode += () => cancelled++;
        view.cancelButton.Click();
        // The code count is still 3, so cancelling raised its own event and sent no code.
        Assert.Equal((1, 3), (cancelled, codes.Count));
    }

    [Fact]
    public void The_conditions_of_the_given_objects_come_in_order_and_objects_without_one_are_passed_over()
    {
        var (first, second) = (new ConditionToInteract(), new ConditionToInteract());
        List<SceneObject> objects = [new("First") { first }, new("Plain"), new("Second") { second }];

        // Three objects give two results: the plain one leaves no null behind, and the order is
        // that of the list given.
        Assert.Equal([first, second], CardReaderLockerSelector.GetIConditionsFromGameobjects(objects));
    }

    [Fact]
    public void Dials_start_at_any_digit_but_nine()
    {
        // With 200 dials and an even draw, the chance that one of the digits 0 to 8 fails to turn
        // up is below one in a billion, so the count of nine below is dependable.
        var (_, dials) = DialWindow(200);
        Assert.DoesNotContain(9, dials.Select(dial => dial.Value));
        Assert.True(dials.Select(dial => dial.Value).Distinct().Count() == 9);
    }

    [Fact]
    public void A_museum_hides_three_displays_and_spells_the_code_on_the_others_in_order()
    {
        World.Get<IPasswordsProvider>().RegisterPassword("Museum", "407");
        // The meshes share a shape but are separate objects, so a mesh's index in this array tells
        // which digit a display shows.
        var digits = Enumerable.Range(0, 10).Select(_ => Shapes.Box(0.1f, 0.1f, 0.1f).ToMesh()).ToArray();
        var displays = Enumerable.Range(0, 6).Select(_ => Renderer()).ToList();
        World.Spawn(new SceneObject("Hall") { displays.Select(d => new SceneObject("Display") { d }) });
        Start(new SceneObject("Museum")
        {
            new MuseumNumbersConfigurator { passwordID = "Museum", numberMeshes = digits, meshFilters = displays },
        });

        // Which three are hidden is left open; what matters is that the remaining ones, taken in
        // list order, spell the code.
        var lit = displays.Where(display => display.Owner.IsActive).ToList();
        Assert.Equal(3, lit.Count);
        Assert.Equal("407", string.Concat(lit.Select(display => Array.IndexOf(digits, display.Mesh))));

    }

    /// <summary>
    /// In turn: four digits when hiding three of six leaves three displays; fewer displays than the
    /// three to hide; a character that is no digit; nine meshes, refused although 4, 0 and 7 each
    /// have one; and no password registered.
    /// </summary>
    [Theory]
    [InlineData("4071", 6, 10)]
    [InlineData("4", 2, 10)]
    [InlineData("4a7", 6, 10)]
    [InlineData("407", 6, 9)]
    [InlineData(null, 6, 10)]
    public void A_museum_code_that_cannot_be_spelt_is_an_authoring_error_and_nothing_is_spelt(
        string? code, int count, int meshes)
    {
        if (code is not null)
            World.Get<IPasswordsProvider>().RegisterPassword("Museum", code);

        var digits = Enumerable.Range(0, meshes).Select(_ => Shapes.Box(0.1f, 0.1f, 0.1f).ToMesh()).ToArray();
        var displays = Enumerable.Range(0, count).Select(_ => Renderer()).ToList();
        World.Spawn(new SceneObject("Hall") { displays.Select(d => new SceneObject("Display") { d }) });
        Start(new SceneObject("Museum")
        {
            new MuseumNumbersConfigurator { passwordID = "Museum", numberMeshes = digits, meshFilters = displays },
        });

        // Single requires one error for the whole code, not one per digit or display.
        Assert.Contains("cannot show the code", Assert.Single(World.TakeErrors()), StringComparison.Ordinal);
        // A bad code is not half spelt either: for 4a7 not even the 4 may appear.
        Assert.DoesNotContain(displays, display => digits.Contains(display.Mesh));
    }

    /// <summary>
    /// Of three members, the first `enabled` ones start usable. With 3, one is used and two remain;
    /// with 1, the use empties the set; with 0, nothing is used, and the set does not report
    /// running out.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(0, 0, false)]
    public void A_serial_set_uses_one_member_at_a_time_and_marks_the_last(int enabled, int used, bool runsOut)
    {
        var marker = World.Spawn(new SceneObject("Marker"));
        var (whole, broken) = (World.Spawn(new SceneObject("Whole")), World.Spawn(new SceneObject("Broken", active: false)));
        // disableOnInteract takes a used member out of the set. The members share one pair of
        // whole and broken objects, so a single use is enough to switch them.
        var members = Enumerable.Range(0, 3)
            .Select(i => Start(new SceneObject($"Member {i}")
            {
                new Interactable { disableOnInteract = true, enabledItem = i < enabled },
                new Response(Note($"member {i}")),
                new SwitchBetweenObjectsOnInteract { objectActiveOnBegin = whole, objectUnactiveOnBegin = broken },
            }).Require<Interactable>())
            .ToList();
        var set = Usable(new InteractableSerialSetManager
        {
            objectToUnactiveWhenAll = marker,
            interactables = members,
            achieveEventOnRunOutOfInteractables = "Empty",
        });
        NoteEvents("Empty");

        Use(set);

        // Counted by prefix because the Empty event is written to the same journal.
        Assert.Equal(used, Journal.Count(entry => entry.StartsWith("member", StringComparison.Ordinal)));
        Assert.Equal((runsOut, !runsOut), (Journal.Contains("+Empty"), marker.IsActive));
        if (!runsOut)
            return;

        Assert.True(broken.IsActive);
        set.Owner.Require<InteractableSerialSetManager>().Restore();
        // Restore enables all three members, including the two that began disabled in this case,
        // and brings the marker back.
        Assert.True(marker.IsActive && members.All(member => member.Enabled));
        Assert.Equal((true, false), (whole.IsActive, broken.IsActive));
        // The event is taken back as well, so the set can announce running out again.
        Assert.Equal("-Empty", Journal[^1]);
    }

    [Fact]
    public void Without_an_order_each_press_only_puts_its_object_out_of_use()
    {
        // OrderPuzzle skips the password for null, and the list of two it then passes is ignored,
        // so the terminal has no order to check against.
        var (_, buttons, lamp) = OrderPuzzle(password: null);
        NoteEvents("Solved");

        buttons.ForEach(button => Use(button));

        Assert.Empty(Watch(lamp, seconds: 2.5f));
        Assert.Equal(("", 0), (Message, Journal.Count));
        Assert.All(buttons, button => Assert.False(button.Enabled));
    }

    /// <summary>
    /// Pictures are counted from 0, so three of them serve codes 0 to 2: 3 is the first past the
    /// end, -1 parses but lies below the range, two is not a number, and null registers nothing.
    /// </summary>
    [Theory]
    [InlineData("2", 2)]
    [InlineData("0", 0)]
    [InlineData("3", null)]
    [InlineData("-1", null)]
    [InlineData("two", null)]
    [InlineData(null, null)]
    public void A_code_shows_as_the_picture_of_its_number_and_any_other_is_an_authoring_error(string? code, int? shown)
    {
        if (code is not null)
            World.Get<IPasswordsProvider>().RegisterPassword("Safe", code);

        var pictures = Enumerable.Range(0, 3).Select(i => new Sprite(new Texture($"{i}", 1, 1, _ => Color.White))).ToList();
        var plate = Renderer();
        Start(new SceneObject("Plate")
        {
            plate,
            new UpdateSpriteFromPassword { passwordID = "Safe", sprites = pictures, spriteRenderer = plate },
        });

        Assert.Equal(shown is { } number ? pictures[number].Texture : null, plate.Material.Albedo);
        // Cuts 14 characters from "has" on, the length of "has no picture", so the rest of the
        // message may change freely. A code with a picture must leave no errors at all.
        Assert.Equal(shown is null ? ["has no picture"] : [], World.TakeErrors().Select(error => error[(error.IndexOf("has", StringComparison.Ordinal))..][..14]));
    }

    [Fact]
    public void A_card_reader_opens_one_locker_drawn_at_start_and_the_cheat_goes_to_that_one()
    {
        var card = World.Spawn(new SceneObject("Card"));
        var source = World.Spawn(new AppearItemSceneSource { appearItem = card });
        // Each locker carries the full set of parts, a shelf, a card condition and a cheat,
        // because any of them may be drawn; the parts take effect on the drawn one.
        var lockers = Enumerable.Range(0, 3).Select(i =>
        {
            var locker = new SceneObject($"Locker {i}", new Vector3(i * 2, 0, 4)) { new Interactable() };
            var shelf = locker.Add(new SceneObject("Shelf", Vector3.Up));
            var needsCard = locker.Add(
                new SceneObject("Needs the card") { new ConditionToInteract { mandatoryPreviousEventName = "Card" } });
            locker.Add(new SetNewConditionsToInteractable
            {
                interactable = locker.Require<Interactable>(),
                newConditions = [needsCard],
            });
            locker.Add(new MoveItemToThisTransfom { transformToMoveItem = shelf.Transform, appearItemSource = source });
            locker.Add(new CheatPuzzle { transformToTeleportPlayer = shelf.Transform });
            return Start(locker).Require<Interactable>();
        }).ToList();
        var reader = new CardReaderLockerSelector
        {
            lockersList = World.Spawn(new GetRandomInteractableFromList { interactables = lockers }),
        };
        var cheat = new MultipleCheatElement { cheatElementSelector = reader };
        Start(new SceneObject("Reader") { reader, cheat });

        var chosen = Assert.IsType<Interactable>(reader.LockerSelected);
        // The shelf stands one unit above its locker, so the card's position shows that it went to
        // the chosen locker's shelf.
        Near.Equal(chosen.Transform.Position + Vector3.Up, card.Transform.Position);
        Near.Equal(card.Transform.Position, cheat.ElementPosition);
        // The other lockers can be used straight away, while the chosen one refuses until the Card
        // event is achieved.
        Assert.Equal(lockers.Select(locker => locker != chosen), lockers.Select(Use));
        Events.Achieve("Card");
        Assert.True(Use(chosen));

        var empty = new CardReaderLockerSelector { lockersList = World.Spawn(new GetRandomInteractableFromList()) };
        Start(new SceneObject("Empty reader") { empty });
        Assert.Null(empty.LockerSelected);
        Assert.Single(World.TakeErrors());

        // An entry left empty by the designer is drawn as nothing.
        var blank = new CardReaderLockerSelector
        {
            lockersList = World.Spawn(new GetRandomInteractableFromList { interactables = [null!] }),
        };
        Start(new SceneObject("Blank reader") { blank });
        Assert.Null(blank.LockerSelected);
    }

    /// <summary>
    /// Builds three buttons and a terminal whose right and wrong feedback drive the same lamp. A
    /// password needs one turn per button, three in all; null leaves the terminal without an order.
    /// </summary>
    private (PasswordOfInteractables, List<Interactable>, MeshRenderer) OrderPuzzle(List<int>? password)
    {
        var lamp = new MeshRenderer(Mesh.Quad, Off);
        var buttons = Enumerable.Range(0, 3).Select(i => new SceneObject($"Button {i}") { new Interactable() }).ToList();
        World.Spawn(new SceneObject("Buttons") { buttons, new SceneObject("Lamp") { lamp } });
        var terminal = new PasswordOfInteractables { interactableObjects = buttons };
        Start(new SceneObject("Terminal")
        {
            terminal,
            new RightPasswordFeedbackMaterials { renderers = [lamp], rightMaterial = Right, eventToAchieveName = "Solved" },
            new WrongPasswordFeedbackMaterials
            {
                renderers = [lamp],
                initialMaterial = Plain,
                neutralMaterial = Neutral,
                wrongText = "Wrong order",
            },
        });
        if (password is not null)
            terminal.SetPassword(password);

        // A list of another length than the objects' is ignored.
        terminal.SetPassword([1, 2]);
        // The interactables keep the order of the buttons, so an index here matches the same place
        // in the password.
        return (terminal, [.. buttons.Select(b => b.Require<Interactable>())], lamp);
    }

    /// <summary>Each change of the renderer's material, in milliseconds of game time from now, rounded to 100.</summary>
    private List<(int, string)> Watch(MeshRenderer renderer, float seconds)
    {
        List<(int, string)> changes = [];
        // Both are read before the first step, so a change made in that very step is still
        // reported.
        var (start, material) = (World.Clock.Time, renderer.Material);
        while (World.Clock.Time - start < seconds)
        {
            World.Step();
            // Materials are compared once per step, so a change that is undone within a single
            // step goes unseen.
            if (renderer.Material != material)
            {
                material = renderer.Material;
                // Rounds to tenths of a second and scales up, so 1.017 s becomes 10 and then 1000;
                // the expected times need not match the step length exactly.
                changes.Add(((int)MathF.Round((World.Clock.Time - start) * 10) * 100, material.Name));
            }
        }

        return changes;
    }

    /// <summary>
    /// The out arguments store each new button or text straight in the field of the view or dial
    /// that uses it, while the returned object joins the scene.
    /// </summary>
    private (EnterCodeView, List<KeyCodeInput>) DialWindow(int count)
    {
        var view = new EnterCodeView();
        List<SceneObject> parts = [TestScreens.PushButton(out view.cancelButton)];
        for (var i = 0; i < count; i++)
        {
            var dial = new KeyCodeInput();
            parts.Add(new SceneObject($"Dial {i}")
            {
                dial,
                TestScreens.PushButton(out dial.upValueButton),
                TestScreens.PushButton(out dial.downValueButton),
                TestScreens.Text(out dial.valueText),
            });
            // Dials are added in the order they are built, which is also the order of their digits
            // in the entered code.
            view.keyCodeInputs.Add(dial);
        }

        Start(TestScreens.Screen(TestScreens.Page(view, [.. parts])));
        // The dials start, and draw their digits, when the window first shows.
        World.Finish(view.Show());
        return (view, view.keyCodeInputs);
    }
}
