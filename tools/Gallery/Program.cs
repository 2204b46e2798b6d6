/*
 * Draws the sprite sheets, then walks the tours whose names contain the filter, saving and
 * layout-checking each screen; exit code 1 means faults were reported.
 */
using Tenfold.Gallery;

if (args is not ([_] or [_, _]))
{
    Console.Error.WriteLine("usage: Gallery DIR [FILTER]   (FILTER: only the tours and sprite families whose names contain it)");
    return 2;
}

string folder = args[0], filter = args.ElementAtOrDefault(1) ?? "";
SpriteSheets.Write(folder, filter);

int faults = 0;
foreach (Tour tour in Tour.All.Where(tour => tour.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
{
    var game = new GameDriver(tour.Options);
    // Walk runs lazily, so the tour is halted at its yield while the picture is taken.
    foreach (string screen in tour.Walk(game))
    {
        game.SavePng(Path.Combine(folder, "screens", screen + ".png"));
        Console.WriteLine($"screens/{screen}.png");
        foreach (string fault in game.LayoutFaults())
        {
            Console.WriteLine($"  {fault}");
            faults++;
        }
    }
}
return faults == 0 ? 0 : 1;
