/*
 * Furnishes a room with the props, cheats, radars and services of the hints book, then drives a
 * visitor through them to check that they work together. Furnish creates one catalogue and hands
 * the same assets to the props, the cheats and HintsWiring; it keeps the room, the key, the
 * arrival point and the missions in fields that Play and its helpers read, so it must run first.
 * Play follows a fixed order: the mat before the book, the plain radar before the path radar, and
 * the strongbox's cheat after both, since that cheat moves the visitor to where the radars lead.
 */
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Data.Progression;
using Quorvane.Data.Progression.Cheat;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game;
using Quorvane.Game.Environment;
using Quorvane.Game.Hints;
using Quorvane.Game.Interaction;
using Quorvane.Game.Zones;
using Quorvane.UI;
using Quorvane.UI.Widgets;
using Quorvane.Views;
using Quorvane.Views.Hints;

namespace Quorvane.Showcase.Stations.Hints;

/// <summary>
/// The hints book, opened from the pause menu: a key on a table and a strongbox that it opens, with the wing's other
/// items and puzzles, each page unlocked panel by panel; the cheats that hand over the key and open the box; a radar
/// that leads to the box with its path on the floor; a diary of the notes read; and two missions.
/// </summary>
public sealed class HintsRoom : Station
{
    /// <summary>Achieved when the visitor steps on the mat, which opens the cheats and radars of this room.</summary>
    public const string MatStepped = "Showcase hints mat";

    /// <summary>Carry the key or the strongbox while the player is near it, for the icon of new hints.</summary>
    public const string ItemInSight = "Showcase hint item near", PuzzleInSight = "Showcase hint puzzle near";

    /// <summary>
    /// Event achieved when the second mission starts.
    /// </summary>
    private const string SecondMission = "Showcase second mission";
    /// <summary>
    /// Shared by the second mission's startLocation and the signal beside the strongbox. The two
    /// must hold the same value for walking up to the box to start that mission.
    /// </summary>
    private const Location StoreRoom = (Location)101;

    /// <summary>
    /// Positions local to the room. Play passes them through At before giving them to the visitor,
    /// who moves in world space.
    /// </summary>
    private static readonly Vector3 TableAt = new(-1.8f, 0, 3.4f), BoxAt = new(1.8f, 0, 4.8f), MatAt = new(0, 0, 1.8f);
    private static readonly Vector3 NoteAt = new(-2.6f, 0, 1.6f);
    private const float TableHeight = 0.8f, KeyThickness = 0.008f, BoxHeight = 0.7f;

    /// <summary>
    /// Furnish fills these fields; until then they are null in spite of their types.
    /// </summary>
    private HintsCatalogue catalogue = null!;
    private SceneObject room = null!;
    private Grabbable key = null!;
    private SceneObject behindBox = null!;
    private GameProgressServiceSeveralMissions missions = null!;

    public override string Name => "Hints";

    public override string Summary => "The hints book, its cheats, the radar with its path, and the diary.";

    public override string Label =>
        "HINTS, CHEATS AND RADAR\n"
        + "Read the note (E), step on the mat,\n"
        + "then pause (Esc): the book unlocks what\n"
        + "the key and the strongbox are for,\n"
        + "cheats them, and lights the way.";

    public override IEnumerable<(string Term, string Text)> Texts => HintsTerms.English;

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        catalogue = new HintsCatalogue();
        // Made ahead of its object because the cheat below needs this very instance, and Play
        // later compares the item in hand with it.
        key = new Grabbable { itemAsset = catalogue.Key };
        // The position is the key's centre, so half its thickness is added to rest it on the
        // table: 0.8 + 0.004 = 0.804.
        var keyObject = new SceneObject("Brass key", TableAt + new Vector3(0, TableHeight + KeyThickness / 2, 0))
        {
            new MeshRenderer(KeyShape().ToMesh(), PropAtlas.Material),
            new BoxCollider { Size = new(0.14f, 0.03f, 0.05f) },
            new RigidBody { IsKinematic = true },
            new Selectable { itemName = HintsCatalogue.KeyName },
            new Interactable(),
            key,
            // Low in the hand, its bit pointing ahead.
            new SceneObject("GrabTransform", new(0, -0.04f, 0.05f), new(10, -80, 0)),
        };
        // At the height of the body, as the player is carried there and the radar measures to it; far enough off and
        // turned to the box that it is in view on arrival, low as it is.
        behindBox = new SceneObject("Before the strongbox", BoxAt + new Vector3(-1.6f, 0.605f, -1.6f), new(0, 45, 0));
        // One provider serves twice: as a component of the cheat's object and as the source of
        // positions for CheatItemInScene.
        var positions = new CheatItemPositionProvider();
        var cheats = new SceneObject("Cheats")
        {
            new CheaterManager(),
            new SceneObject("Key") { positions, new CheatItemInScene { grabbableItemDataAsset = catalogue.Key, grabbableItem = key, positionProvider = positions } },
            new SceneObject("Strongbox") { new CheatPuzzle { puzzleDataAsset = catalogue.Strongbox, transformToTeleportPlayer = behindBox.Transform } },
        };
        // The manager was created inside the initializer above, so it is fetched back here for
        // both radars to share.
        var manager = cheats.Require<CheaterManager>();
        // The mesh starts with no vertices, so there is nothing to see until a path has been
        // drawn.
        var path = new SceneObject("Radar path") { new MeshRenderer(new Mesh([], []), Glows.Steady) { castsShadows = false, Color = Color.Hex(0xF4DC94) }, new LineRenderer { width = 0.12f } };
        var services = new SceneObject("Hints services");
        var save = new HintDataSaveLoadService();
        // The mediator uses the same save service that is added to the scene below, not a second
        // one.
        var mediator = new HintsMediator { saveLoadService = save };
        var manager2 = new HintsManager { tips_info = HintsTerms.StandingTip };
        // Must be assigned before the next line, which passes it both to the services object and
        // to HintsWiring.
        missions = Missions();
        // HintsWiring binds these same instances, so the components in the scene and the ones that
        // other code resolves are identical.
        services.With(save, mediator, manager2, missions, new HintsWiring(catalogue, mediator, manager2, missions));
        room.Add((SceneObject[])[
            services,
            Box("Table", TableAt + new Vector3(0, TableHeight / 2, 0), new(1.0f, TableHeight, 0.6f), Stuff.Pine),
            keyObject,
            Box("Strongbox", BoxAt + new Vector3(0, BoxHeight / 2, 0), new(0.7f, BoxHeight, 0.5f), Stuff.BlackIron),
            behindBox,
            Note(),
            Mat(),
            cheats,
            new SceneObject("Radars")
            {
                new RadarManager { cheaterManager = manager },
                new AdvancedRadarManager { cheaterManager = manager, drawNavmeshPath = new DrawNavmeshPath() },
            },
            path,
            new SceneObject("Nearby")
            {
                new SignalsWhenNear { asset = catalogue.Key, eventName = ItemInSight, near = keyObject.Transform },
                new SignalsWhenNear
                {
                    asset = catalogue.Strongbox,
                    eventName = PuzzleInSight,
                    near = behindBox.Transform,
                    startsLocation = StoreRoom,
                },
            },
        ]);
        // The drawer was created inside the radar's initializer, before it had a line to draw
        // with. Here it receives the path's LineRenderer and joins the path object as a component;
        // without the first step it would have no renderer.
        var advanced = room.Child("Radars")!.Require<AdvancedRadarManager>();
        advanced.drawNavmeshPath.lineRenderer = path.Require<LineRenderer>();
        path.Add(advanced.drawNavmeshPath);
    }

    public override async Task Play(Visitor visitor)
    {
        var world = room.World;
        var canvas = world.Container.Resolve<ICanvasRoot>();
        // The cast throws if the canvas carries another kind of hints view, and the book is used
        // without a null check from here on.
        var book = (HintsUIView)canvas.HintsView!;
        var settings = world.Container.Resolve<ISettings>();
        var events = world.Container.Resolve<ICheckableEventsProvider>();
        // Single demands exactly one WritesInDiary in this room; a second note would make the tour
        // throw here.
        var note = room.GetAllInChildren<WritesInDiary>().Single();

        await visitor.WalkTo(At(NoteAt + new Vector3(0.9f, 0, 0)));
        // The note hangs with its centre 1.2 above the floor, so the visitor looks there and not
        // at its foot.
        await visitor.LookAt(At(NoteAt + new Vector3(0, 1.2f, 0)));
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Expect(() => note.Read, "the note to be read into the diary");

        await visitor.WalkTo(At(TableAt + new Vector3(1.1f, 0, 0)));
        var icon = canvas.Canvas.Owner.GetInChildren<UI_Notification_Hints>()!.notification_icon;
        await visitor.Expect(() => icon.IsActive, "the icon of new hints by the key");
        var keyLooks = key.Owner.Require<MeshRenderer>();
        // Compares the underside of the key's mesh with the table top in world height, allowing 5
        // mm. A change to the thickness or table height that left the key floating or sunk would
        // fail here.
        await visitor.Expect(() => MathF.Abs(keyLooks.Bounds.Min.Y - At(TableAt).Y - TableHeight) < 0.005f, "the key to lie on the table", 0);
        await visitor.LookAt(At(TableAt + new Vector3(0, TableHeight, 0)));
        await visitor.Snap("new-hints");
        await visitor.WalkTo(At(MatAt));
        // Has to hold before the book is opened, as this event is what the key's and strongbox's
        // cheats wait for.
        await visitor.Expect(() => events.IsAchieved(MatStepped), "the mat to open the cheats");

        // The strongbox's page, every panel but the cheat, and the radar to it.
        await OpenBook(visitor, book, items: false, entry: 0);
        await visitor.Snap("strongbox-locked");
        var box = book.puzleModule;
        // The path radar's panel is left locked as well as the cheat's; both are opened further
        // down, once the plain radar has been tested.
        foreach (var panel in new UnlockableHintContentView[] { box.descriptionView!, box.locationsView!, box.itemsAndPuzlesView!, box.radarView! })
            await visitor.Click(panel.unlockButton!);

        await visitor.Expect(() => settings.RadarEnable, "the radar to switch on");
        await visitor.Snap("strongbox-unlocked");
        await CloseBook(visitor, book);
        var readout = (View)canvas.RadarView!;
        await visitor.Expect(() => readout.Visible, "the radar's readout");
        await visitor.Snap("radar");
        // The arrival point is a direct child of the room, so its local position can go through
        // At. This walk ends at the place the radar measures to, which is what should switch it
        // off.
        await visitor.WalkTo(At(behindBox.Transform.LocalPosition) + new Vector3(0.05f, 0, 0));
        await visitor.Expect(() => !settings.RadarEnable && !readout.Visible, "the radar to stop on arrival");
        // CurrentGame may still be null while waiting. ChapterName holds a term key, so the
        // comparison does not depend on the language.
        await visitor.Expect(() => missions.CurrentGame?.ChapterName == HintsTerms.SecondMission, "the second mission");

        // The key's page, all of it, and its cheat.
        await visitor.WalkTo(At(MatAt));
        await OpenBook(visitor, book, items: true, entry: 0);
        await visitor.Snap("key-locked");
        var keyPage = book.itemModule;
        // Every panel named here must be unlocked for the entry to be marked complete, which the
        // next check relies on.
        foreach (var panel in new UnlockableHintContentView[] { keyPage.descriptionView!, keyPage.locationsView!, keyPage.puzlesView!, keyPage.cheatView! })
            await visitor.Click(panel.unlockButton!);

        // The first item view is the key's, because the catalogue lists Key first.
        await visitor.Expect(() => book.hintsLoader.ItemViews.Cast<HintSelectableView>().First().completedIcon.IsActive, "the key's entry complete");
        await visitor.Snap("key-unlocked");
        await visitor.Click(keyPage.cheatView!.cheatButton);
        await visitor.Expect(() => visitor.Player.ItemsGrabber.CurrentItem == key, "the cheat to put the key in hand");
        // The cheat itself closes the book and resumes the game, so CloseBook is not called here.
        await visitor.Expect(() => !book.Visible && !world.Container.Resolve<IPauseController>().IsPaused, "the game to go on");
        await visitor.Snap("key-cheated");

        // The path on the floor, then the strongbox's cheat.
        await OpenBook(visitor, book, items: false, entry: 0);
        await visitor.Click(box.advancedRadarView!.unlockButton!);
        await visitor.Expect(() => settings.AdvancedRadarEnable, "the path radar to switch on");
        await CloseBook(visitor, book);
        var path = room.Child("Radar path")!;
        var line = path.Require<LineRenderer>();
        // A line needs at least two points, so a count of 0 or 1 means that no path has been drawn
        // yet.
        await visitor.Expect(() => path.IsActive && line.PositionCount > 1, "a path drawn on the floor");
        // Heights are flattened on both sides because the arrival point floats at 0.605 while the
        // path lies on the floor; only the distance across the floor counts.
        await visitor.Expect(() => Vector3.Distance(line.Positions[^1] with { Y = 0 }, behindBox.Transform.Position with { Y = 0 }) < 0.1f, "the path to end at the strongbox", 0);
        // Looked at as a player follows it, from their feet to the floor ahead: its far end in view.
        await visitor.LookAt(line.Positions[1] with { Y = 0 });
        await visitor.Expect(() => InView(line.Positions[^1]), "the path's far end in view");
        await visitor.Snap("path");
        await OpenBook(visitor, book, items: false, entry: 0);
        await visitor.Click(box.cheatView!.unlockButton!);
        await visitor.Snap("strongbox-cheat");
        await visitor.Click(box.cheatView!.cheatButton);
        // Only the target is brought down to height 0, so the visitor must also have their feet
        // near the floor for this to pass.
        await visitor.Expect(() => Vector3.Distance(visitor.Feet, behindBox.Transform.Position with { Y = 0 }) < 0.2f, "the cheat to carry the visitor to the strongbox", 8);
        // Aims at the top of the box. It depends on the arrival point's offset and its 45 degree
        // turn, so moving either may put the box out of frame.
        await visitor.Expect(() => InView(At(BoxAt + new Vector3(0, BoxHeight, 0))), "the strongbox in view on arrival", 2);
        await visitor.Snap("strongbox-cheated");

        // The diary, with the note.
        await visitor.Wait(1);
        await visitor.Press(Key.Escape);
        // Inactive objects are included because parts of the menu may be hidden when they are
        // looked up.
        var opener = canvas.Canvas.Owner.GetInChildren<OpensFromPause>(includeInactive: true)!;
        var options = opener.pause.Owner.GetInChildren<OptionsView>(includeInactive: true)!;
        // The floats are compared exactly: each slider must hold the setting's own value, not a
        // rounded one.
        await visitor.Expect(
            () => options.musicSlider.GetFloat() == settings.Music && options.soundSlider.GetFloat() == settings.Sound
                && options.sensitivitySlider.GetFloat() == settings.SensivityValue,
            "the pause menu's sliders to stand where the settings are");
        await visitor.Click(opener.diaryButton);
        var diary = opener.diary;
        // Resolved through the game's localization, so the check expects the text of whichever
        // language is current.
        var noteText = world.Container.Resolve<Quorvane.Game.Localization.ILocalizationService>().GetLocalizedText(HintsTerms.NoteText);
        // Looks for a line whose parent is active as well as for the text, so that a hidden line
        // does not count as shown.
        await visitor.Expect(
            () => diary.Visible && diary.diaryOptions[0].texts.Any(line => line.Owner.Parent!.IsActive && line.Text == noteText),
            "the note in the diary");
        await visitor.Snap("diary");
        // Unscaled time, so that the wait does not hang on the game's time scale while it is
        // paused.
        await world.Clock.DelayUnscaled(0.5f, default);
        await visitor.Click(diary.closeButton);
        await visitor.Click(opener.pause.continueButton);
        await visitor.Expect(() => !world.Container.Resolve<IPauseController>().IsPaused, "the game to go on");
    }

    /// <summary>
    /// Goes from play to one entry's page: pause, open the book, choose the tab, choose the entry.
    /// It must start with the game running, since Escape is what brings up the pause menu. Entry
    /// counts from 0 in the catalogue's order, and an index past the end throws.
    /// </summary>
    private static async Task OpenBook(Visitor visitor, HintsUIView book, bool items, int entry)
    {
        // The pause key comes back a moment after a cheat.
        await visitor.Wait(1);
        await visitor.Press(Key.Escape);
        var opener = book.Owner.Root.GetInChildren<OpensFromPause>(includeInactive: true)!;
        await visitor.Click(opener.bookButton);
        // The tabs are ordered with puzzles at 0 and items at 1; reordering them in the book would
        // open the wrong list here.
        await visitor.Click(((SelectOptionsButtonSource)book.optionsWidget.options[items ? 1 : 0]).button);
        IEnumerable<object> entries = items ? book.hintsLoader.ItemViews : book.hintsLoader.PuzlesViews;
        await visitor.Click(entries.Cast<HintSelectableView>().ElementAt(entry).button!);
    }

    /// <summary>
    /// Undoes OpenBook in two clicks, as closing the book leaves the pause menu up and the game
    /// still paused.
    /// </summary>
    private static async Task CloseBook(Visitor visitor, HintsUIView book)
    {
        var opener = book.Owner.Root.GetInChildren<OpensFromPause>(includeInactive: true)!;
        await book.World.Clock.DelayUnscaled(0.5f, default);
        await visitor.Click(book.closeButton);
        await visitor.Click(opener.pause.continueButton);
    }

    /// <summary>
    /// Applies the room's whole transform, so the tour keeps working wherever the room is placed or
    /// turned in the wing.
    /// </summary>
    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);

    /// <summary>
    /// True when the point falls strictly inside the camera's frame. Z must be positive because a
    /// point behind the camera can still project to X and Y between 0 and 1. It tests the frame
    /// alone, not whether something stands in between.
    /// </summary>
    private bool InView(Vector3 point)
    {
        var seen = room.World.Container.Resolve<Quorvane.Game.Player.IPlayer>().PlayerCamera.Camera.WorldToViewport(point);
        return seen is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 };
    }

    /// <summary>A bow, a shank and a bit, lying flat, the shank along +x.</summary>
    private static Shape KeyShape() => Shapes.Join(
        Shapes.Cylinder(0.022f, 0.008f, 14).At(-0.05f, 0, 0).Of(Stuff.Brass),
        Shapes.Box(0.1f, 0.008f, 0.01f).At(0.02f, 0, 0).Of(Stuff.Brass),
        Shapes.Box(0.012f, 0.008f, 0.03f).At(0.062f, 0, 0.012f).Of(Stuff.Brass));

    /// <summary>
    /// Box supplies the mesh and collider; the added parts make it selectable and write NoteText
    /// into the diary on use. Play finds it by its WritesInDiary component, not by name.
    /// </summary>
    private SceneObject Note() => Box("Note", NoteAt + new Vector3(0, 1.2f, 0), new(0.04f, 0.4f, 0.3f), Stuff.Enamel).With(
        new Selectable { itemName = HintsTerms.NoteName },
        new Interactable(),
        new WritesInDiary { note = HintsTerms.NoteText },
        new PlaySoundOnInteract { audioName = SoundNames.Click });

    /// <summary>
    /// The trigger is 2 high and its centre is raised by 1, so it reaches from the mat up to 2 and
    /// meets the player's body over the whole mat.
    /// </summary>
    private static SceneObject Mat() => new("Mat", MatAt)
    {
        new MeshRenderer(Shapes.Box(1.2f, 0.02f, 1.2f).Of(Stuff.Brass).ToMesh(), PropAtlas.Material),
        new SceneObject("Zone", Vector3.Up)
        {
            new BoxCollider { Size = new(1.2f, 2, 1.2f), IsTrigger = true },
            new AchieveCheckableEventOnPlayerTriggerEnter { eventToAchieveOnCheatName = MatStepped },
        },
    };

    /// <summary>
    /// The missions are listed in playing order, each tied to the location that starts it: the
    /// first to the initial one, the second to StoreRoom.
    /// </summary>
    private GameProgressServiceSeveralMissions Missions() => new()
    {
        startMissionSoundName = SoundNames.Click,
        progressItems =
        [
            new GameProgressItem
            {
                // Term keys, translated when shown.
                chapterName = HintsTerms.FirstMission,
                startMessage = HintsTerms.FirstMissionLine,
                startLocation = Location.Initial,
            },
            new GameProgressItem
            {
                chapterName = HintsTerms.SecondMission,
                startMessage = HintsTerms.SecondMissionLine,
                startLocation = StoreRoom,
                achieventEventNamesOnStart = [SecondMission],
            },
        ],
    };

    /// <summary>
    /// The position is the centre, so callers raise it by half the height to stand a box on the
    /// floor: the strongbox, 0.7 high, goes at 0.35. Mesh and collider share one size and cannot
    /// drift apart.
    /// </summary>
    private static SceneObject Box(string name, Vector3 at, Vector3 size, Stuff stuff) => new(name, at)
    {
        new MeshRenderer(Shapes.Box(size.X, size.Y, size.Z).Of(stuff).ToMesh(), PropAtlas.Material),
        new BoxCollider { Size = size },
    };
}
