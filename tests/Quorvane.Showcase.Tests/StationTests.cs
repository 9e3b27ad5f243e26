using Quorvane.Game.IA;
using Quorvane.Showcase.Stations;

namespace Quorvane.Showcase.Tests;

/// <summary>
/// Each station of the staff wing, played on the real engine without a window as the tour plays it: walked into from
/// the corridor before its doorway, played by keys and mouse, and failed by any outcome that did not happen or any
/// error logged on the way. The walk through the whole wing, station after station, is the showcase's own tour.
/// </summary>
public sealed class StationTests
{
    public static TheoryData<string> Stations => [.. StationList.Create().Select(static station => station.Name)];

    [Theory]
    [MemberData(nameof(Stations))]
    public void Station_does_what_its_label_says(string name)
    {
        // A wing of that station alone, so that what it covers is its own.
        var station = StationList.Create().Single(station => station.Name == name);
        using var wing = new ShowcaseWorld([station], new Log(), new(1280, 720), startAt: station);

        var failure = new Tour(wing).PlayStation(0);

        Assert.True(failure is null, failure);
    }

    /// <summary>
    /// As a loaded machine plays it: mostly frames of a tenth of a second, the longest that a step counts, among shorter ones
    /// of any length. Walked into and left to wait, the jaws hold him for their whole time; then, from the doorway, the
    /// station plays as its label says.
    /// </summary>
    [Fact]
    public void On_a_slow_machine_the_jaws_hold_Zorvik_for_their_time_and_the_station_plays_through()
    {
        var station = StationList.Create().Single(station => station.Name == "Trap");
        using var wing = new ShowcaseWorld([station], new Log(), new(1280, 720), startAt: station);
        var lengths = new Random(34);
        var tour = new Tour(wing) { FrameTime = () => lengths.Next(3) != 0 ? 0.1f : 0.001f + lengths.NextSingle() / 10 };
        var zorvik = wing.World.Scene.Find<BasicAI>(includeInactive: true)!.Owner.Require<IKillable>();

        var failure = tour.PlaySteps(async visitor =>
        {
            await visitor.Hold(Key.W, 0.75f);
            await visitor.Expect(() => !zorvik.IsAlive, "Zorvik to walk into the jaws", 10);
            var caught = wing.World.Clock.Time;
            await visitor.Expect(() => zorvik.IsAlive, "Zorvik to get up in the end", 10);
            await visitor.Expect(
                () => wing.World.Clock.Time - caught > 4.9f,
                $"the jaws to hold him for 5 s, not {wing.World.Clock.Time - caught:F2} s",
                0);
            await visitor.Expect(() => !visitor.Player.Alive, "Zorvik to seize a visitor who laid nothing", 10);
        });
        failure ??= tour.PlayStation(0);

        Assert.True(failure is null, failure);
    }

    [Fact]
    public void A_visitor_killed_in_a_room_is_brought_back_before_its_doorway_and_plays_it_through()
    {
        var all = StationList.Create();
        var station = all.Single(station => station.Name == "Trap");
        var at = all.ToList().IndexOf(station);
        using var wing = new ShowcaseWorld(all, new Log(), new(1280, 720), startAt: station);
        var tour = new Tour(wing);
        var corridor = Wing.BeforeDoorwayOf(at);

        // In, and nothing laid: the jaws hold him once, and when he is up he seizes the visitor.
        var failure = tour.PlaySteps(async visitor =>
        {
            await visitor.WalkTo(corridor);
            await visitor.WalkTo(Wing.DoorwayOf(at) + Vector3.Forward * 1.4f);
            await visitor.LookAt(Wing.DoorwayOf(at) + new Vector3(2.4f, 1.4f, 5.3f));
            await visitor.Expect(() => !visitor.Player.Alive, "Zorvik to seize a visitor who lays nothing", 30);
            await visitor.Wait(1);
            await visitor.Expect(() => !visitor.Player.Alive && !visitor.Player.CanMove, "the catch to be seen first", 0);
            await visitor.Expect(
                () => visitor.Player.Alive && visitor.Player.CanMove && visitor.Player.CanLook,
                "the visitor to be brought back, free to walk and look",
                8);
            await visitor.Expect(
                () => Vector3.Distance(visitor.Feet, corridor with { Y = 0 }) < 0.3f,
                $"the visitor to stand in the corridor before the doorway, not at {visitor.Feet}",
                0);
            await visitor.Expect(() => visitor.Message == Revival.Killed, "the message to say what happened", 1);
            await visitor.WalkTo(corridor + Vector3.Right * 1.5f);
        });

        // Nor is he left over the body: he stands stopped where the room kept him.
        var room = wing.World.Scene.Roots.Single(root => root.Name == "Staff wing").Child(station.Name)!;
        var zorvik = room.GetAllInChildren<BasicAI>(includeInactive: true).Single();
        failure ??= zorvik.IsRunning || Vector3.Distance(zorvik.Transform.Position, Wing.DoorwayOf(at) + new Vector3(2.4f, 0, 5.3f)) > 0.3f
            ? $"Zorvik to be put back at the back of the room, not at {zorvik.Transform.Position}"
            : null;

        // Then the station as a visitor plays it, from the doorway: he comes again, and laid jaws hold him.
        failure ??= tour.PlayStation(at);

        Assert.True(failure is null, failure);
    }
}
