using Quorvane.Game.IA;
using Quorvane.Showcase.Stations;

namespace Quorvane.Showcase.Tests;

/// <summary>What a visitor sees of the trap room's hold, played with a loaded machine's long, uneven frames.</summary>
public sealed class TrapHoldTests
{
    /// <summary>
    /// Held, he is down at the jaws for the whole of their time, so that he does not look let go while they hold him;
    /// he stands up only as he gets up.
    /// </summary>
    [Fact]
    public void Zorvik_held_by_the_jaws_stays_down_until_he_gets_up()
    {
        var station = StationList.Create().Single(station => station.Name == "Trap");
        using var wing = new ShowcaseWorld([station], new Log(), new(1280, 720), startAt: station);
        var lengths = new Random(7);
        var tour = new Tour(wing) { FrameTime = () => lengths.Next(3) != 0 ? 0.1f : 0.001f + lengths.NextSingle() / 10 };
        var ai = wing.World.Scene.Find<BasicAI>(includeInactive: true)!;
        var (zorvik, head) = (ai.Owner.Require<IKillable>(), Named(ai.Owner, "Head")!.Transform);
        var (standing, highest) = (0f, 0f);

        var failure = tour.PlaySteps(async visitor =>
        {
            standing = head.Position.Y;
            await visitor.Hold(Key.W, 0.75f);
            await visitor.Expect(() => !zorvik.IsAlive, "Zorvik to walk into the jaws", 10);
            var caught = wing.World.Clock.Time;
            await visitor.Expect(
                () =>
                {
                    if (wing.World.Clock.Time - caught > 0.3f)
                        highest = MathF.Max(highest, head.Position.Y);

                    return zorvik.IsAlive;
                },
                "Zorvik to get up in the end",
                10);
            await visitor.Expect(() => head.Position.Y > standing * 0.9f, "Zorvik to stand up again", 3);
        });

        Assert.True(failure is null, failure);
        Assert.True(highest < standing / 2, $"His head stood {highest:F2} m high while held, and {standing:F2} m standing.");
    }

    private static SceneObject? Named(SceneObject root, string name) => root.Name == name
        ? root
        : root.Children.Select(child => Named(child, name)).FirstOrDefault(found => found is not null);
}
