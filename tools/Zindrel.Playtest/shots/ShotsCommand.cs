/*
 * Takes every shot whose name contains the filter and saves it as a PNG named after it. One studio
 * serves the whole run, while each shot brings its own host, which is disposed before the next is
 * staged.
 */
namespace Zindrel.Playtest;

public static class ShotsCommand
{
    private static readonly Func<IEnumerable<Shot>>[] Albums =
    [
        RendererShots.All,
        ItemShots.All,
        RoadsideShots.All,
        PopupShots.All,
        HudShots.All,
        CourseShots.All,
        PictureShots.All,
        BootShots.All,
        RiderShots.All,
    ];

    /// <summary>
    /// Returns 0 if all chosen shots were saved, and 1 if any failed or none matched. The filter is
    /// case-sensitive.
    /// </summary>
    public static int Run(string folder, string filter)
    {
        var shots = Albums.SelectMany(album => album()).Where(shot => shot.Name.Contains(filter)).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No shot has \"{filter}\" in its name.");
            return 1;
        }

        using var studio = new Studio();
        // Counting the failures visits the whole list, so one failed shot does not stop those
        // after it.
        return shots.Count(shot => !Take(shot, studio, Path.Combine(folder, $"{shot.Name}.png"))) == 0 ? 0 : 1;
    }

    private static bool Take(Shot shot, Studio studio, string path)
    {
        try
        {
            // Stays alive until the picture is saved, since the studio draws whatever engine is
            // running.
            using var host = shot.Stage();
            studio.Save(path, shot.Size);
            Console.WriteLine(path);
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{shot.Name}: {failure}");
            return false;
        }
    }
}
