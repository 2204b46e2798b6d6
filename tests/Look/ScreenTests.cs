/*
 * Walks each tour of the gallery and gathers the layout faults of its screens, so that a failure
 * lists them all at once.
 */
using Tenfold.Gallery;

namespace Tenfold.Tests;

public class ScreenTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryScreenOfTheGalleryIsLaidOutSoundly(string name)
    {
        Tour tour = Tour.All.Single(tour => tour.Name == name);
        var game = new GameDriver(tour.Options);

        // SelectMany asks for the faults of one screen before it takes the next; collecting the
        // screens first would measure them too late.
        List<string> faults = [.. tour.Walk(game).SelectMany(screen => game.LayoutFaults().Select(fault => $"{screen}: {fault}"))];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
