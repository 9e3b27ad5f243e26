/*
 * Builds the page shown after a floor is cleared and wires up its view. One rewards controller,
 * stored in the view, runs through the whole of Build: the earnings fill in its particle fields,
 * and CoinFlights.Into then aims it at the purse. The floor list is built before the page, as it
 * needs its lower stops added. Place sets the right-hand column, with y counted down from the
 * panel's top.
 */
using Maze.Content.Sounds;
using Maze.Content.Texts;
using Maze.UI.Views;
using Quorvane.Views;
using static Maze.Content.Screens.Fittings;
using static Maze.Content.Screens.Look;

namespace Maze.Content.Screens;

/// <summary>The reckoning of a cleared floor: the shaft on the left, the earnings on the right.</summary>
internal static class LevelCompleteScreen
{
    /// <summary>
    /// The column spans -20 to 620 from the panel's middle and the shaft -620 to -60, which leaves
    /// 80 at both sides of the 1400 wide panel.
    /// </summary>
    private const float EarningsX = 300;

    /// <summary>This list cannot be scrolled, so a few floors on either side of the completed one will do.</summary>
    private const int FloorsListed = 13;

    public static SceneObject Build(CompleteLevelView view)
    {
        var flight = view.rewardsVFXController = new() { coinAudio = SoundNames.CoinSpawn };
        (view.doubleRewardsAudio, view.rewardAppearsAudio) = (SoundNames.RewardDoubled, SoundNames.RewardAppears);
        // Equal limits fix the count, whatever floor was completed.
        view.timelinesView = new() { minEntries = FloorsListed, maxEntries = FloorsListed };
        var shaft = FloorList.Build(view.timelinesView, CanvasRect.At(Anchor.Top, -340, -170, 560, 640));
        // Build has to run first, since it creates the container that these stops go into.
        FloorList.AddLowerStops(view.timelinesView);
        var doubling = CanvasRect.Band(Anchor.Bottom, 0, ButtonHeight);
        // Arguments are evaluated in order, and this code relies on it: Purse sets purseCoin
        // before CoinFlights.Into uses it.
        return Page(
            view,
            Wall(Color.Hex(0x2E3526)),
            Panel(CanvasRect.At(Anchor.Center, 0, -40, 1400, 880), view.completedLevelText = Lettering.Title()).With(
                shaft,
                Earning(-170, Terms.Prize, out view.rewardView, out view.rewardText)
                    .With(Glints(out flight.rewardVFX), Shimmer(out flight.doubleRewardVFX)),
                Earning(-330, Terms.CoinsFound, out view.collectedCoinsView, out view.collectedCoinsText)
                    .With(Glints(out flight.collectedCoinsVFX), Shimmer(out flight.doubleCollectedVFX)),
                view.duplicateRewardsPanel = new SceneObject("Doubling")
                {
                    Place(-520, 150),

                    // The button answers only after a second, and shouldn't look ready before.
                    new CanvasGroup(),
                    new FadesOnEnable(from: 0, to: 1, seconds: 1.2f),
                    Text(CanvasRect.Band(Anchor.Top, 0, 44), Lettering.Note(Terms.DoubleRewardsNote)),
                    Button(doubling, view.duplicateRewardsButton = new(), Terms.DoubleRewards).WithFilmSign(),
                },
                MainButton(Place(-710, 100), view.continueButton = new(), Terms.Continue)),
            Purse(view, out var purseCoin),
            CoinFlights.Into(purseCoin, flight));
    }

    /// <summary>
    /// The name leaves 270 free on the right. The amount takes 230 and its margin 16, so 24 remain
    /// between them.
    /// </summary>
    private static SceneObject Earning(float y, string term, out View panel, out Label amount) =>
        Plaque(Place(y, 140), opacity: 0.5f).With(panel = new View()).With(
            Text(CanvasRect.Fill(new Insets(36, 8, 270, 8)), Lettering.Heading(term).Aligned(Anchor.Left)),
            Amount(CanvasRect.At(Anchor.Right, -16, 0, 230, 100), amount = Lettering.Figure(68), Anchor.Left));

    /// <summary>Glitters over a doubled amount until it is paid.</summary>
    private static SceneObject Shimmer(out CanvasParticles glints)
    {
        var shimmer = Glints(out glints, count: 12, reach: 60);
        // Moves the glitter from the middle of the plaque towards the figure, whose own middle is
        // 320 - 16 - 115 = 189 to the right.
        shimmer.Require<CanvasRect>().AnchoredPosition = new Vector2(170, 0);
        (glints.rate, glints.duration, glints.birthArea) = (7, float.PositiveInfinity, new Vector2(280, 130));
        glints.size = (10, 22);
        return shimmer;
    }

    /// <summary>
    /// The pieces follow one another down the panel: 170 to 310, 330 to 470, 520 to 670 and 710 to
    /// 810, of 880. Changing one height means moving those below.
    /// </summary>
    private static CanvasRect Place(float y, float height) => CanvasRect.At(Anchor.Top, EarningsX, y, 640, height);
}
