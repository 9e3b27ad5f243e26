/*
 * Times the hints in the main menu from its opening through two full rounds, then starts a game
 * and checks that they are gone.
 */
using Maze.Tests.Screens;
using Maze.UI.Views;

namespace Maze.Tests.Flow;

public sealed class MenuHintTests
{
    [Fact]
    public void A_newcomer_has_the_hints_for_half_a_minute_and_then_for_five_seconds_in_every_twenty_five()
    {
        using var world = new MenuWorld();
        var hints = world.Find<MainMenuTutorial>().tutorials;
        // Shown and Hidden each ask for the whole set, so while only some hints are visible
        // neither holds.
        bool Shown() => hints.TrueForAll(hint => hint.Visible);
        bool Hidden() => hints.TrueForAll(hint => !hint.Visible);

        Assert.True(Shown());
        Assert.InRange(world.RunUntil(Hidden), 26, 30);
        for (var round = 0; round < 2; round++)
        {
            // Each wait starts where the last one ended: 20 s hidden and 5 s shown make the round
            // of 25.
            Near.Equal(20, world.RunUntil(Shown), 0.1f);
            Near.Equal(5, world.RunUntil(Hidden), 0.1f);
        }

        world.Click(world.Menu.playGameButton);
        world.Run(30);
        Assert.True(Hidden());
    }
}
