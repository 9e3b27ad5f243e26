using Maze.Content.Texts;
using Maze.UI.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The floors as stops in a lift shaft, the lowest at the bottom.</summary>
internal static class FloorList
{
    private const float EntryWidth = 520;
    private const float ShaftX = -160;

    private static readonly Template Entry = new(BuildEntry);

    /// <summary><paramref name="endRoom"/> is left beyond the first and the last floor.</summary>
    public static SceneObject Build(TimelineLevelsView view, CanvasRect rect, float endRoom)
    {
        view.entryPrefab = Entry;
        (view.spaceBetweenLevelOnSelect, view.spaceBetweenLevelOnComplete) = (6, 38);
        view.layout = new() { vertical = true, reversed = true, fitsContent = true, padding = new Insets(0, endRoom) };
        view.scrollRect = new ScrollView { content = CanvasRect.Band(Anchor.Center, 0, 0) };
        view.timeLineLevelsContainer = new SceneObject("Floors") { view.scrollRect.content, view.layout };
        var cable = CanvasRect.Between(Anchor.Bottom, Anchor.Top, new Insets(ShaftX - 2, 2, -ShaftX - 2, 2));
        return Plaque(rect, opacity: 0.5f).With(view).With(
            Picture(cable, null, Palette.TarnishedBrass),
            new SceneObject("Window") { CanvasRect.Fill(3), view.scrollRect, view.timeLineLevelsContainer });
    }

    private static SceneObject BuildEntry()
    {
        var entry = new TimelineLevel { rewardText = Lettering.Figure(36) };
        return new SceneObject("Floor")
        {
            CanvasRect.Sized(EntryWidth, 88),
            entry,
            MainButton(CanvasRect.Fill(new Insets(100, 8, 20, 8)), entry.button = new(), Terms.StartHere),
            (entry.selectedIcon = Picture(OnShaft(200), Ornaments.Sunburst, Palette.PolishedBrass)),
            (entry.level_normal_icon = Picture(OnShaft(66), Sprite.Circle, Palette.Night)
                .With(Picture(CanvasRect.Fill(-2), Ornaments.Hoop, Palette.Brass))),
            (entry.level_checkpoint_icon = Picture(OnShaft(88), Ornaments.Lozenge, Palette.Brass)
                .With(Picture(CanvasRect.Fill(4), Ornaments.Lozenge, Palette.Blood))),
            Text(OnShaft(50), entry.levelNumberMain = Lettering.Figure(34)),
            (entry.completed = Picture(CanvasRect.At(Anchor.Center, -50, 0, 40, 40), Signs.Tick, Palette.Brass)),
            (entry.rewardContent = new SceneObject("Prize")
            {
                CanvasRect.At(Anchor.Center, 100, 0, 220, 70),
                new CanvasGroup(),
                Amount(CanvasRect.Fill(), entry.rewardText),
                (entry.strike = Picture(CanvasRect.Sized(200, 3), Ornaments.Streak, Palette.Warning)),
            }),
        };
    }

    private static CanvasRect OnShaft(float size) => CanvasRect.At(Anchor.Center, ShaftX, 0, size, size);
}
