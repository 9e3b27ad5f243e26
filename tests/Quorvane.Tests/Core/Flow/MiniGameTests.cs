/*
 * Runs a stub minigame while the player holds a key, and checks that the key is away during play
 * and back in hand once the result is known, whether won or lost.
 */
using Quorvane.Game;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.Core.Flow;

public sealed class MiniGameTests : PlayerInteractionTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_held_item_is_put_away_and_is_back_before_the_outcome(bool wins)
    {
        var key = Take(Start(Item("Key", Ahead)));

        var play = World.Spawn(new Dice(wins)).PlayGameSequence(default);
        World.Run(0.5f);
        Assert.Equal((false, false), (key.IsActive, Player.ItemsGrabber.CarryingItem));

        Assert.Equal(wins, World.ResultOf(play));
        Assert.Equal((true, key), (key.IsActive, Player.ItemsGrabber.CurrentItem?.Owner));
    }

    private sealed class Dice(bool wins) : MiniGame
    {
        protected override async Task<bool> PlayMinigameSequence(CancellationToken cancellationToken)
        {
            // The delay leaves a stretch of play to look into: the test checks at 0.5 of this 1
            // second.
            await Clock.Delay(1, cancellationToken);
            return wins;
        }
    }
}
