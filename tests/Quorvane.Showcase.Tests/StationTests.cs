using Quorvane.Showcase.Stations;

namespace Quorvane.Showcase.Tests;

/// <summary>
/// Each station of the staff wing, played on the real engine without a window as the tour plays it: walked into from
/// the corridor before its doorway, played by keys and mouse, and failed by any outcome that did not happen or any
/// error logged on the way.
/// </summary>
public sealed class StationTests
{
    public static TheoryData<string> Stations => [.. StationList.Create().Select(static station => station.Name)];

    [Theory]
    [MemberData(nameof(Stations))]
    public void Station_does_what_its_label_says(string name)
    {
        var stations = StationList.Create();
        var index = stations.ToList().FindIndex(station => station.Name == name);
        using var wing = new ShowcaseWorld(stations, new Log(), new(1280, 720), startAt: stations[index]);

        var failure = new Tour(wing).PlayStation(index);

        Assert.True(failure is null, failure);
    }
}
