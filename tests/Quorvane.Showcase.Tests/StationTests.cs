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
}
