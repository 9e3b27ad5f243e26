/*
 * Builds the screen, hints data and services that the hints tests share. The constructor only
 * creates the assets and registers templates. Begin asks for the mediator, and from then on
 * SaveService, Book, Radar and the two BookPage objects refer to the live objects. The private
 * helpers build the book from the outside in, and each one both returns a scene object and fills
 * in the fields of the view or config it was given. Tests then steer the book with OpenOn and
 * Press and read the outcome from Stored, Entries and the pages.
 */
using Quorvane.Data;
using Quorvane.Data.Hints;
using Quorvane.Tests.UI;
using Quorvane.UI.Utilities;
using Quorvane.UI.Widgets;
using Quorvane.Views;
using Quorvane.Views.Hints;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.HintsMonetization.Hints;

/// <summary>
/// A framework world whose canvas holds a working hints book and radar readout, with the hints of an item Key, an
/// item Lamp and a puzzle Door that needs the key. Nothing is spawned until <see cref="Begin"/>.
/// </summary>
public sealed class HintsWorld : ScreenWorld
{
    /// <summary>
    /// Achieving this event lets the cheat of Key be unlocked, and DoorSeen is tied to the cheat of
    /// Door in the same way.
    /// </summary>
    public const string KeyFound = "KeyFound";
    public const string DoorSeen = "DoorSeen";

    /// <summary>
    /// Passing the Preferences of an earlier world lets this one read what that world stored. With
    /// withAsset false the assets still exist as properties, but the hints data cannot be found
    /// among the resources.
    /// </summary>
    public HintsWorld(bool withAsset = true, Preferences? preferences = null)
        : base(new WorldOptions { Preferences = preferences ?? new() })
    {
        // Key has one location with a picture and one with only a name, and it has cheats. Lamp
        // has neither locations nor cheats, so the two items cover the full and the bare case.
        Key = new ItemDataAsset
        {
            itemName = "Key",
            itemDescription = "key_description",
            hasCheats = true,
            icon = Sprite.Circle,
            locations = [new() { locationAsset = new("Hall", Sprite.Glow) }, new() { locationAsset = new("Loft") }],
        };
        Lamp = new ItemDataAsset { itemName = "Lamp", itemDescription = "lamp_description" };
        Door = new PuzleDataAsset { puzleName = "Door", hasCheats = true, items = [Key], locations = [new("Hall")] };
        Asset = new HintsDataAsset
        {
            items = [new() { itemData = Key, eventsToUnlockCheat = [KeyFound] }, new() { itemData = Lamp }],
            puzles = [new() { puzleData = Door, eventsToUnlockCheat = [DoorSeen] }],
        };
        if (withAsset)
            World.Resources.Add(HintsSource.hints_data_path, Asset);

        // Binding to a template builds nothing yet, so Book and Radar are still null after the
        // constructor.
        Container.Bind<ICanvasRoot>().ToTemplate(new Template(RootWithBook));
        Container.Bind<IHintsMediator>().ToTemplate(new Template(() => new SceneObject("Hints")
        {
            (SaveService = new HintDataSaveLoadService()),
            new HintsMediator { saveLoadService = SaveService },
        }));
    }

    public ItemDataAsset Key { get; }

    public ItemDataAsset Lamp { get; }

    public PuzleDataAsset Door { get; }

    public HintsDataAsset Asset { get; }

    public HintDataSaveLoadService SaveService { get; private set; } = null!;

    public HintsUIView Book { get; private set; } = null!;

    public RadarView Radar { get; private set; } = null!;

    public BookPage ItemPage { get; } = new();

    public BookPage PuzlePage { get; } = new();

    /// <summary>
    /// Null means that no record was ever stored, which differs from a record whose text is empty.
    /// </summary>
    public string? Stored => Store.LoadService.HasKey(HintDataSaveLoadService.hintDataSaveKey)
        ? Store.LoadService.LoadStringProperty(HintDataSaveLoadService.hintDataSaveKey)
        : null;

    /// <summary>Spawns the hints, which build the book, and lets them start.</summary>
    public void Begin()
    {
        Get<IHintsMediator>();
        Step();
        Step();
    }

    /// <summary>
    /// Waits up to two seconds for the button to become clickable, so a press may follow straight
    /// after something that is still animating.
    /// </summary>
    public void Press(Button button) => this.ClickWhenReady(button, timeout: 2);

    /// <summary>The entries of a tab, in order.</summary>
    public List<HintSelectableView> Entries(bool items) => items
        ? [.. Book.hintsLoader.ItemViews.Cast<HintSelectableView>()]
        : [.. Book.hintsLoader.PuzlesViews.Cast<HintSelectableView>()];

    /// <summary>
    /// The entry is an index in the order of the assets: for items, 0 is Key and 1 is Lamp. Option
    /// 1 is the items tab. For puzzles no tab is pressed, so the call relies on the book showing
    /// that tab when it opens.
    /// </summary>
    public void OpenOn(bool items, int entry)
    {
        Finish(Book.Show());
        if (items)
            Press(((SelectOptionsButtonSource)Book.optionsWidget.options[1]).button);

        Press(Entries(items)[entry].button!);
    }

    private SceneObject RootWithBook()
    {
        var root = TestScreens.Root.Build();
        var canvas = root.Require<CanvasRoot>();
        canvas.hintsUIView = Book = new HintsUIView
        {
            hintsLoader = new HintsUILoader(),
            itemModule = new HintItemModule(),
            puzleModule = new HintPuzleModule(),
            optionsWidget = new OptionSelectionWidget { propertyName = "HintsTab" },
        };
        canvas.radarView = Radar = new RadarView { upArrow = Sprite.Circle, downArrow = Sprite.Glow };
        var book = new SceneObject("Book") { CanvasRect.Fill(), Book, StackLayout.Row(10) };
        // This page only gathers the parts, and its children are handed to the Lists object below.
        // Selector also fills the options of the tab widget, which OpenOn later indexes.
        var lists = Page(new View(), PushButton(out Book.closeButton), Selector(Book.optionsWidget, 2));
        lists.Add(List(Book.hintsLoader.puzlesConfig, items: false));
        lists.Add(List(Book.hintsLoader.itemsConfig, items: true));
        book.Add(new SceneObject("Lists") { CanvasRect.Sized(400, 1000), StackLayout.Column(10), Book.hintsLoader, lists.Children.ToArray() });
        book.Add(Module(Book.itemModule, ItemPage, items: true));
        book.Add(Module(Book.puzleModule, PuzlePage, items: false));
        root.Add(new SceneObject("BookScreen") { book });
        root.Add(Page(Radar, Text(out Radar.textElementName), Text(out Radar.textDistance), Picture(out Radar.arrowImage)));
        return root;
    }

    /// <summary>
    /// Completes the config that the loader works from: where entries go, how they scroll and a
    /// template that makes a new view for each entry.
    /// </summary>
    private static SceneObject List(HintsLoaderData config, bool items)
    {
        config.scroll = new ScrollView();
        config.prefab = new Template(() => Entry(items ? new HintItemView() : new HintPuzleView()));
        var layout = StackLayout.Column(4);
        layout.fitsContent = true;
        var content = new SceneObject("Entries") { (config.scroll.content = CanvasRect.Band(Anchor.Top, 0, 0)), layout };
        config.parent = content.Transform;
        return new SceneObject(items ? "Items" : "Puzles") { CanvasRect.Sized(400, 200), config.scroll, content };
    }

    /// <summary>
    /// The selected and completed marks start inactive, so a test that finds one active knows that
    /// the view switched it on.
    /// </summary>
    private static SceneObject Entry(HintSelectableView entry) => new SceneObject("Entry")
    {
        CanvasRect.Sized(400, 60),
        entry,
        (entry.button = new Button()),
        (entry.nameText = new Label()),
        (entry.icon = new Image()),
        (entry.selectedGraphics = new SceneObject("Selected", active: false)),
        (entry.completedIcon = new SceneObject("Completed", active: false)),
    };

    /// <summary>
    /// Adds the six panels of a page. The number given to SaveHintModules.Of runs from 0 to 5 in
    /// the order in which the flags stand in the stored record: description, locations, list, cheat
    /// and the two radars. It must stay in step with the panel it is paired with.
    /// </summary>
    private static SceneObject Module(HintModuleView module, BookPage page, bool items)
    {
        var column = Page(module).With(CanvasRect.Sized(1000, 1000));
        // Arguments are evaluated from left to right, so the view is assigned before the last
        // argument reaches into it for textMesh. Putting the text first would meet a null view.
        column.Add(Panel(module.descriptionView = page.Description = new HintTextView(), page, SaveHintModules.Of(items, 0),
            Text(out module.descriptionView.textMesh)));
        var locations = module.locationsView = page.Locations = new HintImagesView();
        // Two slots, enough for the two locations of Key.
        column.Add(Panel(locations, page, SaveHintModules.Of(items, 1), Slot(locations), Slot(locations)));
        // The third panel depends on the page: an item lists puzzles and a puzzle lists items. One
        // holder is enough for either, since Door needs only Key.
        if (module is HintItemModule itemModule)
        {
            var list = itemModule.puzlesView = new HintPuzlesView { clickedPuzleSoundName = "Click" };
            page.List = list;
            column.Add(Panel(list, page, SaveHintModules.Of(items, 2), Holder(list.puzleHolders, new HintPuzlesView.PuzleDataHolder())));
        }
        else if (module is HintPuzleModule puzleModule)
        {
            var list = puzleModule.itemsAndPuzlesView = new HintItemsAndPuzlesView { clickedItemSoundName = "Click" };
            page.List = list;
            column.Add(Panel(list, page, SaveHintModules.Of(items, 2), Holder(list.itemHolders, new HintItemsAndPuzlesView.ItemDataHolder())));
        }

        // With the check on, the cheat stays locked until its event is achieved, and the popup
        // shown before then builds its message from this text name.
        var cheat = module.cheatView = page.Cheat = new HintCheatView
        {
            checkCheatEventsToUnlock = true,
            textElementTempBlocked = "hints_cheat_blocked",
        };
        column.Add(Panel(cheat, page, SaveHintModules.Of(items, 3), PushButton(out cheat.cheatButton)));
        column.Add(RadarPanel(module.radarView = page.Radar = new HintRadarView(), page, SaveHintModules.Of(items, 4)));
        column.Add(RadarPanel(module.advancedRadarView = page.AdvancedRadar = new HintRadarView(), page, SaveHintModules.Of(items, 5)));
        return column;
    }

    private static SceneObject RadarPanel(HintRadarView radar, BookPage page, SaveHintModuleBase save)
    {
        // Both radars wait for the cheat events and the radar events, so neither opens on a press
        // alone.
        radar.checkCheatEventsToUnlock = radar.checkRadarEventsToUnlock = true;
        var box = radar.radarCheckbox = new CustomCheckboxWidget { propertyName = "" };
        var checkbox = PushButton(out box.button).With(box).With(new SceneObject("On") { (box.enabledImage = new Image()) });
        return Panel(radar, page, save, checkbox);
    }

    private static SceneObject Panel(
        UnlockableHintContentView panel, BookPage page, SaveHintModuleBase save, params SceneObject[] parts)
    {
        panel.unlockContentAudioName = "Unlock";
        var unlock = PushButton(out panel.unlockButton);
        // Recorded under the panel itself, so that a test can press the unlock button of a given
        // panel without searching the scene.
        page.Unlocks[panel] = panel.unlockButton!;
        return new SceneObject(panel.GetType().Name) { CanvasRect.Sized(1000, 60), StackLayout.Row(10), panel, save, parts, unlock };
    }

    private static SceneObject Slot(HintImagesView view)
    {
        var slot = new HintImagesView.ImageData();
        // Each call adds a new slot to the view, so the number of calls in Module sets how many
        // pictures the panel can show.
        view.images.Add(slot);
        return slot.content = Picture(out slot.spriteHolder);
    }

    /// <summary>
    /// Adds the holder to the view's own list and fills in its button, picture and content. The
    /// type parameter lets the puzzle list and the item list share these steps.
    /// </summary>
    private static SceneObject Holder<T>(List<T> holders, T holder) where T : HintIconsListView.Holder
    {
        holders.Add(holder);
        return holder.content = PushButton(out holder.button).With(new SceneObject("Icon") { (holder.spriteHolder = new Image()) });
    }


    /// <summary>The panels of one page, and their unlock buttons.</summary>
    public sealed class BookPage
    {
        public HintTextView Description { get; set; } = null!;

        public HintImagesView Locations { get; set; } = null!;

        public UnlockableHintContentView List { get; set; } = null!;

        public HintCheatView Cheat { get; set; } = null!;

        public HintRadarView Radar { get; set; } = null!;

        public HintRadarView AdvancedRadar { get; set; } = null!;

        /// <summary>
        /// Keyed by panel object and not by type, because the two radar panels have the same type
        /// and need separate buttons.
        /// </summary>
        public Dictionary<UnlockableHintContentView, Button> Unlocks { get; } = [];
    }
}
