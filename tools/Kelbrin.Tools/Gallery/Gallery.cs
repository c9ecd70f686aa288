/*
 * Collects the shots of the wings, keeps those whose name contains the filter, and photographs
 * them one by one into the folder. Wings are found by reflection, so a new class that implements
 * IShotList joins without being listed here, but it needs a constructor without parameters.
 */
using Kelbrin.Desktop;

namespace Kelbrin.Tools;

/// <summary>Writes PNGs of all art, screens and levels through the game's own renderer.</summary>
internal static class Gallery
{
    public static int Run(string[] args)
    {
        if (args.Length is not (1 or 2))
            throw new UsageException();
        if (VirtualDisplay.IsNeeded)
            return VirtualDisplay.Rerun();

        string folder = Directory.CreateDirectory(args[0]).FullName, filter = args.ElementAtOrDefault(1) ?? "";
        using var photographer = new Photographer();
        var shots = Wings().SelectMany(wing => wing.Shots(filter))
            .Where(shot => shot.Name.Contains(filter, StringComparison.Ordinal));
        // Count goes through all the shots, so a reported fault doesn't stop the rest; Any would
        // end at the first.
        return shots.Count(shot => !Take(shot, photographer, folder)) == 0 ? 0 : 1;
    }

    private static IEnumerable<IShotList> Wings() => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList))).Select(Activator.CreateInstance).Cast<IShotList>();

    private static bool Take(Shot shot, Photographer photographer, string folder)
    {
        try
        {
            string path = Path.Combine(folder, shot.Name.Replace('/', '-') + ".png");
            // The game is disposed once its picture is taken, before the next shot is staged.
            using (shot.Stage())
                photographer.Shoot(path, shot.Height);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception fault) when (fault is GameFaultException or ContentException)
        {
            Console.Error.WriteLine($"FAULT in {shot.Name}: {fault.Message}");
            return false;
        }
    }
}
