/*
 * Assembles extra screens in code on top of the canvas that ScreenTemplates builds. Build makes
 * the book and diary views first, hands the book to the canvas root, and passes each view down to
 * the method that makes its scene objects. Those methods also fill in the view's fields, such as
 * buttons, texts and lists, often by an assignment inside an argument, so a view is complete only
 * once its method has returned. Clicks are answered elsewhere: ShownWhileSelected switches what a
 * tab shows, and OpensFromPause leads from the pause menu into the book and the diary.
 */
using Maze.Content.Screens;
using Quorvane.UI;
using Quorvane.UI.Utilities;
using Quorvane.UI.Widgets;
using Quorvane.Views;
using Quorvane.Views.Hints;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Quorvane.Showcase.Stations.Hints;

/// <summary>
/// The game's own canvas with the hints book, its radar readout, the diary and the icon of new hints added, in the
/// screens' wood, brass and paper; and the pause menu given a button for the book and one for the diary.
/// </summary>
public static class HintsBook
{
    /// <summary>
    /// A page stacks six rows with gaps of 10: 6 * 100 + 5 * 10 = 650, within the 760 that
    /// BookScreen gives it. A seventh row would still just fit, at 760.
    /// </summary>
    private const float RowHeight = 100;
    /// <summary>
    /// Two tabs share this width with a gap of 16 between them, so each is (520 - 16) / 2 = 252
    /// wide.
    /// </summary>
    private const float ListWidth = 520;
    /// <summary>
    /// Bound to ListWidth by the 1800 wide panel: the lists run from 70 to 590 and the pages from
    /// 610 to 1740, which leaves 20 between them. Widening either means narrowing the other.
    /// </summary>
    private const float PageWidth = 1130;

    /// <summary>
    /// Static initialisers run in textual order, so Up and Down are still unset at this point.
    /// Build is passed as a delegate, and has to run later than this to find them.
    /// </summary>
    public static Template Canvas { get; } = new(Build);

    private static SceneObject Build()
    {
        var canvas = ScreenTemplates.CanvasRoot.Build();
        var root = canvas.Require<CanvasRoot>();
        var book = new HintsUIView
        {
            hintsLoader = new HintsUILoader(),
            itemModule = new HintItemModule(),
            puzleModule = new HintPuzleModule(),
            optionsWidget = new OptionSelectionWidget { propertyName = "Showcase hints tab" },
        };
        root.hintsUIView = book;
        var diary = new DiaryUIView { optionsWidget = new OptionSelectionWidget { propertyName = "Showcase diary tab" } };
        var screens = canvas.Child("Screens")!;
        screens.Add(BookScreen(book));
        screens.Add(DiaryScreen(diary));

        // The book's locked panels say why in the popup, which must draw over the book, so it stays the last screen.
        var popup = root.popupView.Owner;
        // Detached and added again so that it becomes the last child. This has to come after both
        // screens are added, and a screen added further down would end up behind it in the order.
        popup.SetParent(null, keepWorldPose: false);
        screens.Add(popup);
        // The view is stored on the root and handed to Readout in one expression, so both hold the
        // same instance.
        canvas.Add(Readout(root.radarView = new RadarView { upArrow = Up, downArrow = Down }));
        canvas.Add(NotificationIcon());
        AddPauseButtons(root.pauseView, diary);
        return canvas;
    }

    private static readonly Sprite Up = Signs.Arrow;
    /// <summary>
    /// Four corners as x, y pairs: the tip at (0, -0.6), the two barbs at y 0.6, and the notch
    /// between them at (0, 0.25).
    /// </summary>
    private static readonly Sprite Down =
        Sprite.Shape("Arrow down", p => Pen.Polygon(p, 0, -0.6f, 0.9f, 0.6f, 0, 0.25f, -0.9f, 0.6f), 64);

    /// <summary>
    /// List fills the loader's two configs as it builds each list, so both are ready before the
    /// loader itself is placed in the scene. The item and puzzle pages lie on the same spot and
    /// both start hidden.
    /// </summary>
    private static SceneObject BookScreen(HintsUIView book)
    {
        var tabs = new SceneObject("Tabs") { CanvasRect.At(Anchor.TopLeft, 0, 0, ListWidth, 72), StackLayout.Row(16), book.optionsWidget, new WidgetSaveIntProperty() };
        var puzzles = List(book.hintsLoader.puzlesConfig, items: false);
        var items = List(book.hintsLoader.itemsConfig, items: true);
        Tab(book.optionsWidget, tabs, 0, HintsTerms.PuzzlesTab, puzzles);
        Tab(book.optionsWidget, tabs, 1, HintsTerms.ItemsTab, items);
        // The height is the sum of what List and the tabs take: a list starts 90 down, 18 below
        // the 72 high tabs, and is 570 high, which makes 660.
        var lists = new SceneObject("Lists")
        {
            CanvasRect.At(Anchor.TopLeft, 70, -170, ListWidth, 660),
            book.hintsLoader,
            tabs,
            puzzles,
            items,
        };
        var pages = new SceneObject("Pages") { CanvasRect.At(Anchor.TopRight, -60, -170, PageWidth, 760) };
        pages.Add(Module(book.itemModule, items: true));
        pages.Add(Module(book.puzleModule, items: false));
        var panel = Panel(CanvasRect.At(Anchor.Center, 0, -20, 1800, 1000), Lettering.Title(HintsTerms.BookTitle))
            .With(lists, pages, Footer(40, Button(ButtonSized(360), book.closeButton = new(), HintsTerms.Close)));
        return Page(book, Backdrop(0.7f), panel);
    }

    /// <summary>
    /// Ties one option to one list. The value is what the widget selects by, so each tab of a
    /// widget needs its own. The list and the lit strip go to the same response, so they appear and
    /// vanish together.
    /// </summary>
    private static void Tab(OptionSelectionWidget widget, SceneObject tabs, int value, string term, SceneObject list)
    {
        var option = new SelectOptionsButtonSource { optionValue = value };
        var button = Button(CanvasRect.Sized((ListWidth - 16) / 2, 72), option.button = new(), term);
        var lit = Picture(CanvasRect.Band(Anchor.Bottom, 4, 6, sideMargin: 18), null, Palette.PolishedBrass);
        button.Add(lit);
        option.responses = button.With(option, new ShownWhileSelected { shown = [list, lit] });
        tabs.Add(button);
        widget.options.Add(option);
    }

    /// <summary>
    /// Gives the loader's config all it needs to fill a list: the scroll, the entry template and
    /// the parent for the entries. The scroll is set first because its content rect is also the
    /// rect of the Entries object; with two separate rects, the scroll would move one that holds
    /// nothing.
    /// </summary>
    private static SceneObject List(HintsLoaderData config, bool items)
    {
        config.scroll = new ScrollView { content = CanvasRect.Band(Anchor.Top, 0, 0) };
        // The view is made inside the delegate, so each build of the template gets its own. Made
        // outside, one view would be shared by all the entries.
        config.prefab = new Template(() => Entry(items ? new HintItemView() : new HintPuzleView()));
        var layout = StackLayout.Column(8);
        // The content rect starts with no height, so the column has to size it to its entries.
        layout.fitsContent = true;
        layout.padding = new Insets(0, 10);
        var content = new SceneObject("Entries") { config.scroll.content, layout };
        config.parent = content.Transform;
        return Plaque(CanvasRect.At(Anchor.TopLeft, 0, -90, ListWidth, 570), opacity: 0.5f).With(
            new SceneObject("Window") { CanvasRect.Fill(4), config.scroll, content });
    }

    /// <summary>
    /// Fills the fields of the view it is given while laying out the entry. The name starts at 112,
    /// where the icon ends (56 + 56). The selection rim and the tick start hidden.
    /// </summary>
    private static SceneObject Entry(HintSelectableView entry)
    {
        entry.nameText = Lettering.Body().Aligned(Anchor.Left);
        return new SceneObject("Entry")
        {
            CanvasRect.Sized(ListWidth - 40, 84),
            entry,
            Blank(CanvasRect.Fill(), entry.button = new()),
            (entry.selectedGraphics = Picture(CanvasRect.Fill(2), Ornaments.PlateRim, Palette.PolishedBrass).Hidden()),
            Picture(CanvasRect.At(Anchor.Left, 56, 0, 56, 56), entry.icon = Decoration(null)),
            Text(CanvasRect.Fill(new Insets(112, 4, 70, 4)), entry.nameText),
            (entry.completedIcon = Picture(CanvasRect.At(Anchor.Right, -38, 0, 40, 40), Signs.Tick, Palette.Brass).Hidden()),
        };
    }

    /// <summary>
    /// The flag picks the page's name and its saves, while the module's type picks the third row.
    /// Nothing checks that the two agree, so the caller must pass true with an item module and
    /// false with a puzzle module.
    /// </summary>
    private static SceneObject Module(HintModuleView module, bool items)
    {
        var page = new SceneObject(items ? "Item page" : "Puzzle page") { CanvasRect.Fill(), module, StackLayout.Column(10, Anchor.Top) };
        var description = module.descriptionView = new HintTextView();
        // The second argument of Of numbers the rows from 0 to 5 down the page. Number 2 is the
        // linked row on either page, since only one of the two branches below runs.
        page.Add(Row(description, HintsTerms.Description, SaveHintModules.Of(items, 0),
            Text(CanvasRect.Fill(new Insets(8, 4)), description.textMesh = Lettering.Note().Aligned(Anchor.Left))));
        var locations = module.locationsView = new HintImagesView();
        page.Add(Row(locations, HintsTerms.Locations, SaveHintModules.Of(items, 1), Slots(locations)));
        if (module is HintItemModule itemModule)
        {
            var linked = itemModule.puzlesView = new HintPuzlesView { clickedPuzleSoundName = Maze.Content.Sounds.SoundNames.Click };
            page.Add(Row(linked, HintsTerms.ForPuzzles, SaveHintModules.Of(items, 2), Holders(linked.puzleHolders, () => new HintPuzlesView.PuzleDataHolder())));
        }
        else if (module is HintPuzleModule puzleModule)
        {
            var linked = puzleModule.itemsAndPuzlesView = new HintItemsAndPuzlesView { clickedItemSoundName = Maze.Content.Sounds.SoundNames.Click };
            page.Add(Row(linked, HintsTerms.Needs, SaveHintModules.Of(items, 2), Holders(linked.itemHolders, () => new HintItemsAndPuzlesView.ItemDataHolder())));
        }

        var cheat = module.cheatView = new HintCheatView { checkCheatEventsToUnlock = true, textElementTempBlocked = HintsTerms.CheatBlocked };
        page.Add(Row(cheat, HintsTerms.Cheat, SaveHintModules.Of(items, 3), MainButton(CanvasRect.At(Anchor.Left, 180, 0, 340, 72), cheat.cheatButton = new(), HintsTerms.SolveIt)));
        // Null is allowed here only because Row makes the checkbox itself for a HintRadarView; for
        // another kind of panel it would go into the body as it is.
        page.Add(Row(module.radarView = new HintRadarView { textElementTempBlocked = HintsTerms.RadarBlocked }, HintsTerms.Radar, SaveHintModules.Of(items, 4), null));
        page.Add(Row(module.advancedRadarView = new HintRadarView { textElementTempBlocked = HintsTerms.RadarBlocked }, HintsTerms.PathRadar, SaveHintModules.Of(items, 5), null));
        return page.Hidden();
    }

    /// <summary>One panel of a page: its name, what it shows, and the unlock button lying over all of it.</summary>
    private static SceneObject Row(UnlockableHintContentView panel, string term, SaveHintModuleBase save, SceneObject? content)
    {
        panel.unlockContentAudioName = Maze.Content.Sounds.SoundNames.Click;
        // Both radar panels get the same checkbox as content, in place of whatever was passed in.
        if (panel is HintRadarView radar)
        {
            radar.checkCheatEventsToUnlock = radar.checkRadarEventsToUnlock = true;
            var box = radar.radarCheckbox = new CustomCheckboxWidget { propertyName = "" };
            content = Blank(CanvasRect.At(Anchor.Left, 60, 0, 72, 72), box.button = new()).With(box);
            content.Add(Picture(CanvasRect.Fill(14), box.enabledImage = Decoration(Signs.Tick, Palette.PolishedBrass)));
        }

        var body = new SceneObject("Content") { CanvasRect.Fill(new Insets(230, 6, 10, 6)), content! };
        // Reaches past the content on all sides, 220 against 230 on the left, and is added after
        // it, so it covers the content whole. The caption ends at 24 + 190 = 214 and stays
        // readable.
        var unlock = Button(CanvasRect.Fill(new Insets(220, 4, 0, 4)), panel.unlockButton = new(), HintsTerms.Unlock);
        unlock.Add(Picture(CanvasRect.At(Anchor.Left, 40, 0, 40, 40), Ornaments.Lozenge, Palette.Brass));
        // Named by the panel's type, so the two radar rows of a page share a name and cannot be
        // told apart by it.
        return new SceneObject(panel.GetType().Name)
        {
            CanvasRect.Sized(PageWidth, RowHeight),
            panel,
            save,
            Plaque(CanvasRect.Fill(), opacity: 0.45f),
            Text(CanvasRect.At(Anchor.Left, 24, 0, 190, RowHeight), Lettering.Caption(term).Aligned(Anchor.Left).Sized(22)),
            body,
            unlock,
        };
    }

    private static SceneObject Slots(HintImagesView view)
    {
        var slots = new SceneObject("Pictures") { CanvasRect.Fill(), StackLayout.Row(16, Anchor.Left) };
        // Three pictures take 3 * 150 + 2 * 16 = 482 of the 890 that the row's content has, and
        // their height of 84 fits in its 88.
        for (var i = 0; i < 3; i++)
        {
            var slot = new HintImagesView.ImageData();
            slot.content = Picture(CanvasRect.Sized(150, 84), slot.spriteHolder = new Image());
            view.images.Add(slot);
            slots.Add(slot.content);
        }

        return slots;
    }

    /// <summary>
    /// Adds four holders to the panel's own list and returns the row that shows them, in the same
    /// order. The caller supplies create because T has no new() constraint; the base Holder gives
    /// the content, button and sprite fields set here.
    /// </summary>
    private static SceneObject Holders<T>(List<T> holders, Func<T> create) where T : HintIconsListView.Holder
    {
        var row = new SceneObject("Linked") { CanvasRect.Fill(), StackLayout.Row(16, Anchor.Left) };
        for (var i = 0; i < 4; i++)
        {
            var holder = create();
            holder.content = Blank(CanvasRect.Sized(80, 80), holder.button = new())
                .With(Picture(CanvasRect.Fill(10), holder.spriteHolder = Decoration(null)));
            holders.Add(holder);
            row.Add(holder.content);
        }

        return row;
    }


    private static SceneObject DiaryScreen(DiaryUIView diary)
    {
        var tabs = new SceneObject("Tabs") { CanvasRect.Band(Anchor.Top, -150, 72, sideMargin: 120), StackLayout.Row(16), diary.optionsWidget, new WidgetSaveIntProperty() };
        var panel = Panel(CanvasRect.At(Anchor.Center, 0, -20, 1100, 900), Lettering.Title(HintsTerms.DiaryTitle)).With(tabs);
        // The id is the tab's option value and the diary's option ID alike, and the two must stay
        // equal for a tab to match its page.
        for (var id = 0; id < 2; id++)
        {
            var lines = new SceneObject("Lines") { CanvasRect.Fill(new Insets(40, 30)), StackLayout.Column(12, Anchor.Top) };
            // Six lines fill the slip exactly: 6 * 60 + 5 * 12 = 420, which is its height of 480
            // less 30 at top and bottom. More lines need a taller slip.
            for (var i = 0; i < 6; i++)
                lines.Add(new SceneObject("Line") { CanvasRect.Sized(820, 60), Text(CanvasRect.Fill(new Insets(20, 0)), Lettering.Note().Coloured(Palette.Ink).Aligned(Anchor.Left)) });

            var content = Slip(CanvasRect.At(Anchor.Top, 0, -250, 900, 480)).With(lines).Hidden();
            var option = new SelectOptionsButtonSource { optionValue = id };
            var button = Button(CanvasRect.Sized(380, 72), option.button = new(), id == 0 ? HintsTerms.Notes : HintsTerms.Recipe);
            var mark = Picture(CanvasRect.At(Anchor.TopRight, -8, -8, 24, 24), Ornaments.Lozenge, Palette.Warning).Hidden();
            option.responses = button.With(option, new ShownWhileSelected { shown = [content] });
            button.Add(mark);
            tabs.Add(button);
            diary.optionsWidget.options.Add(option);
            // The same content object goes to the tab's response and to the diary, and the lines'
            // transform tells the diary where its texts are.
            diary.diaryOptions.Add(new DiaryOption { optionID = id, content = content, textsParent = lines.Transform, notification = mark });
            panel.Add(content);
        }

        panel.Add(Footer(40, Button(ButtonSized(360), diary.closeButton = new(), HintsTerms.Close)));
        return Page(diary, Backdrop(0.7f), panel);
    }

    /// <summary>
    /// The name of what the radar leads to and how far it is; on the right, only while it is on another floor, an arrow
    /// up or down. No arrow stands there otherwise, since the radar gives no bearing to point along.
    /// </summary>
    private static SceneObject Readout(RadarView radar) => Page(radar,
        Plaque(CanvasRect.At(Anchor.Top, 0, -40, 520, 96)).With(
            Text(CanvasRect.Fill(new Insets(36, 6, 110, 44)), radar.textElementName = Lettering.Caption().Aligned(Anchor.Left)),
            Text(CanvasRect.Fill(new Insets(36, 48, 110, 6)), radar.textDistance = Lettering.Note().Aligned(Anchor.Left)),
            Picture(CanvasRect.At(Anchor.Right, -60, 0, 56, 56), radar.arrowImage = Decoration(null, Palette.PolishedBrass))));

    private static SceneObject NotificationIcon()
    {
        var notification = new UI_Notification_Hints
        {
            hintItemActiveName = HintsRoom.ItemInSight,
            hintPuzleActiveName = HintsRoom.PuzzleInSight,
        };
        // The component sits on the outer object and the plaque is a child of it, so hiding the
        // plaque leaves the component's own object active.
        notification.notification_icon = Plaque(CanvasRect.At(Anchor.TopRight, -120, -60, 250, 84)).With(
            Picture(CanvasRect.At(Anchor.Left, 42, 0, 48, 48), Ornaments.Lozenge, Palette.Warning),
            Text(CanvasRect.Fill(new Insets(80, 4, 14, 4)), Lettering.Caption(HintsTerms.NewHint))).Hidden();
        return new SceneObject("New hints") { CanvasRect.Fill(), notification, notification.notification_icon };
    }

    private static void AddPauseButtons(PauseUIView pause, DiaryUIView diary)
    {
        // Either side of the title, where the menu's rows and keys leave room.
        var opener = new OpensFromPause { pause = pause, diary = diary };
        var panel = pause.Owner.Child("Panel")!.With(opener);
        panel.Add(Button(CanvasRect.At(Anchor.TopLeft, 210, -76, 250, 64), opener.bookButton = new(), HintsTerms.OpenBook));
        panel.Add(Button(CanvasRect.At(Anchor.TopRight, -210, -76, 250, 64), opener.diaryButton = new(), HintsTerms.OpenDiary));
    }
}
