/*
 * Builds a scrolling list of floors around a view that the caller owns. Build makes the scroll
 * view, the layout and the container, stores them in the view, and gives it a template from which
 * entries are made. BuildEntry fills one entry and hands its parts to a TimelineLevel.
 * AddLowerStops puts two fixed stops into the container, so it has to follow Build. All the stops
 * share ShaftX, which keeps their icons on the cable.
 */
using Maze.Content.Texts;
using Maze.UI.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The floors as stops in a lift shaft, the lowest at the bottom.</summary>
internal static class FloorList
{
    private const float EntryWidth = 520;
    private const float EntryHeight = 88;
    /// <summary>
    /// From the middle of an entry. With a width of 520 the shaft lies 260 - 160 = 100 from the
    /// left edge, which is also where the entry's button begins.
    /// </summary>
    private const float ShaftX = -160;

    // With a clear margin, since the edge of a turned picture is not smoothed.
    private static readonly Sprite StampRim = Sprite.Painted("Stamp rim", 150, 60, uv =>
        Color.Grey(1, Pen.Box(uv * new Vector2(150, 60), 75, 30, 69, 23, rounding: 5).Outline(1.4f).Cover(1.5f)));

    private static readonly Template Entry = new(BuildEntry);

    public static SceneObject Build(TimelineLevelsView view, CanvasRect rect)
    {
        view.entryPrefab = Entry;
        (view.spaceBetweenLevelOnSelect, view.spaceBetweenLevelOnComplete) = (0, 32);
        view.layout = new() { vertical = true, reversed = true, fitsContent = true, padding = new Insets(0, 24) };
        // The content starts with no height; the layout, which fits its content, is to give it
        // one. The scroll thumb below needs this view, so it is made first.
        view.scrollRect = new ScrollView { content = CanvasRect.Band(Anchor.Center, 0, 0) };
        view.timeLineLevelsContainer = new SceneObject("Floors") { view.scrollRect.content, view.layout };
        // Insets of 2 on either side of the shaft make a cable 4 wide, from -162 to -158.
        var cable = CanvasRect.Between(Anchor.Bottom, Anchor.Top, new Insets(ShaftX - 2, 2, -ShaftX - 2, 2));
        return Plaque(rect, opacity: 0.5f).With(view).With(
            Picture(cable, null, Palette.TarnishedBrass),
            new SceneObject("Window") { CanvasRect.Fill(3), view.scrollRect, view.timeLineLevelsContainer },
            new SceneObject("Scroll bar")
            {
                CanvasRect.Between(Anchor.BottomRight, Anchor.TopRight, new Insets(-18, 14, 10, 14)),
                Picture(CanvasRect.Fill(), Sprite.Rounded(4), Palette.Brass).With(new ScrollThumb(view.scrollRect)),
            });
    }

    /// <summary>The stops below the first floor, which give it the room to come to the middle of the list.</summary>
    public static void AddLowerStops(TimelineLevelsView view) =>
        view.timeLineLevelsContainer.With(LowerStop("-1", Terms.Basement), LowerStop("0", Terms.Lobby));

    /// <summary>
    /// Has no TimelineLevel, so it is mere decoration in the list: no button, reward or selection.
    /// </summary>
    private static SceneObject LowerStop(string number, string term) => new(term)
    {
        CanvasRect.Sized(EntryWidth, EntryHeight + 8),
        Stop(Palette.TarnishedBrass),
        Text(OnShaft(50), Lettering.Figure(34).Saying(number).Coloured(Palette.Brass)),
        Text(Beside(), Lettering.Caption(term).Aligned(Anchor.Left).Coloured(Palette.FadedPaper.Faded(0.7f))),
    };

    private static SceneObject BuildEntry()
    {
        // The reward label is made here, before the rest, because Prize reads it further down.
        var entry = new TimelineLevel { rewardText = Lettering.Figure(36) };
        // The order is the order of drawing: the sunburst lies behind the stop, and the number
        // over it. The normal and checkpoint icons are both built in the same place, and the entry
        // holds a reference to each.
        return new SceneObject("Floor")
        {
            CanvasRect.Sized(EntryWidth, EntryHeight),
            entry,
            MainButton(CanvasRect.Fill(new Insets(100, 8, 30, 8)), entry.button = new(), Terms.StartHere),
            (entry.selectedIcon = Picture(OnShaft(170), Ornaments.Sunburst, Palette.PolishedBrass)),
            (entry.level_normal_icon = Stop(Palette.Brass)),
            (entry.level_checkpoint_icon = Picture(OnShaft(88), Ornaments.Lozenge, Palette.Brass)
                .With(Picture(CanvasRect.Fill(4), Ornaments.Lozenge, Palette.Blood))),
            Text(OnShaft(50), entry.levelNumberMain = Lettering.Figure(34)),
            (entry.completed = Picture(CanvasRect.At(Anchor.Center, -66, 0, 36, 36), Signs.Tick, Palette.Brass)),
            (entry.rewardContent = Prize(entry)),
        };
    }

    private static SceneObject Prize(TimelineLevel entry)
    {
        // Amount has to come first: it puts the label into an object, and the strike is then added
        // to that owner, so that it stays with the figure.
        var prize = Amount(Beside(), entry.rewardText, Anchor.Left);
        entry.rewardText.Owner.Add(entry.strike = Strike());
        return prize.With(new CanvasGroup());
    }

    /// <summary>A clerk's stamp beside the figure. A stroke through it would read as a prize taken away.</summary>
    private static SceneObject Strike()
    {
        // The right edge is 170 beyond the figure's and the stamp 150 wide, so it starts 20 clear
        // of the figure.
        var stamp = Picture(CanvasRect.At(Anchor.Right, 170, 8, 150, 60), StampRim, Palette.Warning)
            .With(Text(CanvasRect.Fill(new Insets(18, 2)), Lettering.Caption(Terms.Earned).Coloured(Palette.Warning)));
        // The tilt is on the stamp alone; the object handed to the entry as its strike stays
        // straight and fills its parent.
        stamp.Transform.LocalEulerAngles = new Vector3(0, 0, 6);
        return new SceneObject("Strike") { CanvasRect.Fill(), stamp };
    }

    /// <summary>
    /// The hoop reaches 2 beyond the circle on all sides, so it is 70 across around a stop of 66.
    /// </summary>
    private static SceneObject Stop(Color rim) =>
        Picture(OnShaft(66), Sprite.Circle, Palette.Night).With(Picture(CanvasRect.Fill(-2), Ornaments.Hoop, rim));

    /// <summary>
    /// Spans -35 to 255 from the middle, to the right of the icons and within the entry's half
    /// width of 260.
    /// </summary>
    private static CanvasRect Beside() => CanvasRect.At(Anchor.Center, 110, 0, 290, 70);

    private static CanvasRect OnShaft(float size) => CanvasRect.At(Anchor.Center, ShaftX, 0, size, size);
}
